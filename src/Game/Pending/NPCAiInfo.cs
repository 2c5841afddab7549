/*
 * Gives Component a distinct type, without data of its own.
 */
namespace Tumbletrack.Game;

public sealed class NPCAiInfo : Component;
