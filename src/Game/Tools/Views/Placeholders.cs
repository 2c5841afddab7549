namespace Tumbletrack.Game;

// Components that only mark an object of a test scene.

public sealed class ApkBuilder : Component;

public sealed class TestLoadingScript : Component;

public sealed class FrontScript : Component;
