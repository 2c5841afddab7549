/*
 * Gives Component a distinct type and adds no members.
 */
namespace Tumbletrack.Game;

public sealed class BuffInfo : Component;
