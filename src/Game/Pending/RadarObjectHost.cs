/*
 * Holds an optional screen element and has no behaviour.
 */
namespace Tumbletrack.Game;

public sealed class RadarObjectHost : Script
{
    public ScreenElement? radarObjectPrefab;
}
