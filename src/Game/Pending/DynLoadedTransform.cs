/*
 * Gives transforms their own DynLoadedRes type and adds no members.
 */
namespace Tumbletrack.Game;

public sealed class DynLoadedTransform : DynLoadedRes;
