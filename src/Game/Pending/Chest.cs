/*
 * Gives chests a common base type; being abstract, it needs a subclass.
 */
namespace Tumbletrack.Game;

public abstract class Chest : Script;
