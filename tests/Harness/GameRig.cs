namespace Tumbletrack.Harness;

public sealed partial class GameRig;
