// There is one current world, and scripts keep state in static fields.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Tumbletrack.Game.Tests;

internal static class BeforeAnyTest
{
    [System.Runtime.CompilerServices.ModuleInitializer]
    internal static void CaptureStatics() => GameStatics.Capture();
}
