/*
 * Gives Component a distinct type and adds nothing to it.
 */
namespace Tumbletrack.Game;

public sealed class SkillInfo : Component;
