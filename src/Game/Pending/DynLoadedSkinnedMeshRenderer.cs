/*
 * Gives skinned meshes their own DynLoadedRes type and adds no members.
 */
namespace Tumbletrack.Game;

public sealed class DynLoadedSkinnedMeshRenderer : DynLoadedRes;
