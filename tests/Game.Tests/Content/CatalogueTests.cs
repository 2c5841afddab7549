/*
 * Opens the game's scenes and loads its assets, so that broken content fails here by name. The
 * scene test runs each scene for a second and then uses reflection to list script fields left
 * empty. The asset test builds each path and follows the piece names stored in its maps.
 */
using System.Collections;
using System.Reflection;

namespace Tumbletrack.Game.Tests;

/// <summary>Builds everything that the game can load, and looks for loose ends.</summary>
public sealed class CatalogueTests
{
    private static readonly NullabilityInfoContext Nullability = new();

    [Fact]
    public void Every_scene_runs_with_all_its_links_made()
    {
        string[] scenes;
        using (new GameRig()) scenes = [.. Scenes.Names];

        Assert.Empty(scenes.SelectMany(scene =>
        {
            using var game = new GameRig(scene);
            game.Run(1f);
            // ToArray makes the search run before this scene's rig is disposed; a lazy query would
            // run after it.
            return Scenes.FindAll<Script>(includeInactive: true).SelectMany(MissingLinks).Select(link => $"{scene}: {link}").ToArray();
        }).Distinct().Order().ToArray());
    }

    [Fact]
    public void Every_asset_builds_and_every_piece_leads_on_to_pieces_that_exist()
    {
        using var game = new GameRig();
        var pieces = Assets.Paths.ToArray().Select(Assets.Require<object>).OfType<Node>()
            .Select(root => root.Get<Map>()).OfType<Map>().ToArray();

        Assert.NotEmpty(pieces);
        Assert.All(pieces, piece =>
        {
            Assert.NotEmpty(piece.nexts_name);
            string[] onward = [.. piece.nexts_name, .. piece.nexts_0_name, .. piece.nexts_2_name, .. piece.replayNexts_name];
            Assert.All(onward, path => Assert.NotNull(Assets.Load<Map>(path)));
        });
    }

    /// <summary>A public field that is not declared nullable is a link that the content owes the script.</summary>
    private static IEnumerable<string> MissingLinks(Script script) =>
        script.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Where(field => !field.FieldType.IsValueType && IsMissing(field.GetValue(script), Nullability.Create(field)))
        .Select(field => $"{script.GetType().Name}.{field.Name}");

    /// <summary>
    /// A null counts as missing if its type is declared non-null. An array is searched item by
    /// item, so a null in a Node[] is missing but one in a Node?[] is not.
    /// </summary>
    private static bool IsMissing(object? value, NullabilityInfo declared) => value is null
        ? declared.ReadState == NullabilityState.NotNull
        : declared.ElementType is { } element && ((IEnumerable)value).Cast<object?>().Any(item => IsMissing(item, element));
}
