namespace Tumbletrack.Game;

public partial class StageInfo;
