/*
 * Gives animations their own DynLoadedRes type, with the inherited behaviour unchanged.
 */
namespace Tumbletrack.Game;

public sealed class DynLoadedAnimation : DynLoadedRes;
