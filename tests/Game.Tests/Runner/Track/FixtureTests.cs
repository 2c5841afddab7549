/*
 * Tests the smaller pieces of the track by themselves: number and colour gates, gift boxes,
 * waypoint order and the clean-up of a piece. Each test builds its nodes by hand, fills in the
 * script's fields and then reads back what the script did. Gates and boxes choose at random, so
 * the tests repeat many draws or read the choice from the nodes.
 */
using GiftType = Tumbletrack.Game.DayGiftBox.GiftType;

namespace Tumbletrack.Game.Tests;

public sealed class FixtureTests : IDisposable
{
    private readonly GameRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(9)]
    [InlineData(20)]
    public void A_number_gate_opens_exactly_the_door_that_shows_the_result(int maxNum)
    {
        var template = Node.Template("Gate", root => root.Add<NumDoorScript>(gate =>
        {
            NumScript[] Signs() => [.. Three(root).Select(sign => sign.Add<NumScript>(added => added.NumLabel_ = sign.Add<WorldText>()))];
            (gate.queation, gate.sanker, gate.maxNum) = (Signs(), Signs(), maxNum);
            gate.doors = [.. Three(root).Select(door => door.Add<BoxCollider>())];
        }));

        // Each copy sets its own sum, so 200 of them cover many numbers and operators.
        for (var i = 0; i < 200; i++)
        {
            var gate = template.Copy().Get<NumDoorScript>()!;
            // The first and third signs hold the operands and the middle one the operator;
            // anything other than plus or minus counts as multiplication.
            var (left, right) = (int.Parse(gate.queation[0].Text_), int.Parse(gate.queation[2].Text_));
            var result = gate.queation[1].Text_ switch { "+" => left + right, "-" => left - right, _ => left * right };
            var shown = gate.sanker.Select(sign => int.Parse(sign.NumLabel_.Text)).ToList();

            Assert.Single(gate.doors, door => !door.Enabled);
            // A door is open when its collider is off. Door and sign are compared index by index,
            // so a wrong door that happened to show the result as well would fail here.
            Assert.Equal(gate.doors.Select(door => !door.Enabled), shown.Select(number => number == result));
            // Answers stay within 20 of the result and never go below 0: for a result of 7, from 0
            // to 27.
            Assert.All(shown, number => Assert.InRange(number, Math.Max(0, result - 20), result + 20));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_colour_gate_judges_only_the_first_door_passed(bool right)
    {
        Vector3[] places = [Vector3.Left, Vector3.Zero, Vector3.Right];
        var gate = Node.Build("Gate", root => root.Add<ColorDoorScript>(added =>
        {
            (added.actors, added.colors, added.light, added.giftPoints) = (Three(root), Three(root), Three(root), Three(root));
            (added.points, added.lightPoints) = (places, places);
            (added.giftTrue, added.giftFalse) = ([Node.Template("Prize", _ => { })], [Node.Template("Prank", _ => { })]);
        })).Get<ColorDoorScript>()!;
        // One colour is showing. The light with the same index stands at the right door, so its
        // position gives that door's number.
        var shown = Array.IndexOf(gate.colors, Assert.Single(gate.colors, sign => sign.ActiveSelf));
        var litDoor = Array.IndexOf(places, gate.light[shown].LocalPosition);

        // The wrong door is the next one round, so 2 wraps to 0. The right answer that follows
        // must not change the gifts already given.
        gate.Answer(right ? litDoor : (litDoor + 1) % 3);
        gate.Answer(litDoor);

        Assert.Equal(3, gate.light.DistinctBy(light => light.LocalPosition).Count());
        Assert.All(gate.giftPoints, place => Assert.Equal(right ? "Prize" : "Prank", Assert.Single(place.Children).Name));
    }

    [Fact]
    public void A_gift_box_draws_by_weight_and_gives_nothing_when_no_row_has_a_chance()
    {
        var box = new Node("Box").Add<GiftGoldBoxScript>();
        Assert.Null(box.getGift());
        // Neither row can be drawn: Patch_Promotion gives nothing in spite of its weight of 50,
        // and Gold has a weight of 0.
        box.giftData = [new(GiftType.Patch_Promotion, 1, 50), new(GiftType.Gold, 1, 0)];
        Assert.Null(box.getGift());

        box.giftData.AddRange([new(GiftType.Coin, 1, 3), new(GiftType.Magnet, 1)]);
        // Coin has 3 parts in 4, so about 750 of 1000 draws. The sum of 1000 shows that the two
        // earlier rows still never come up.
        var draws = Enumerable.Range(0, 1000).CountBy(_ => box.getGift()!.giftType).ToDictionary();

        Assert.Equal(1000, draws[GiftType.Coin] + draws[GiftType.Magnet]);
        Assert.InRange(draws[GiftType.Coin], 700, 800);
    }

    [Theory]
    [InlineData(true, "1 2 10")]
    [InlineData(false, "10 2 1")]
    public void Waypoints_run_in_the_order_of_their_numbers(bool ascending, string expected)
    {
        var lane = new Node("Lane");
        // Created out of order, and with names that would sort as 1, 10, 2 if compared as text.
        foreach (var name in new[] { "10", "1", "2" }) _ = new Node(name, lane);

        var path = lane.Add<PathScript>(added => added.ascending = ascending);

        Assert.Equal(expected, string.Join(' ', path.childs.Select(point => point.Name)));
    }

    [Fact]
    public void Each_clean_up_spares_its_own_survivors()
    {
        // Lays out five items, three known by name and two by tag, runs one clean-up on them and
        // returns the names left, in order.
        string[] Survivors(Action<Map> cleanUp)
        {
            var items = new Node("Items");
            foreach (var name in new[] { "Crate", TrackNames.Coin, TrackNames.Springboard }) _ = new Node(name, items);
            foreach (var tag in new[] { Tags.Door, Tags.ZhaDan2 }) new Node(tag, items).Tag = tag;
            var road = Node.Template("Road", root => root.Add<FitCoin>(layout => layout.coinLayer = root));
            cleanUp(new Node("Piece").Add<Map>(map => (map.objectLayer, map.CoinGroup) = (items, road)));
            // Gives removed items a frame to disappear before the rest are listed.
            rig.Frame();
            return [.. items.Children.Select(item => item.Name)];
        }

        Assert.Equal([TrackNames.Coin, TrackNames.Springboard, Tags.Door], Survivors(map => map.ClearAllItem()));
        Assert.Equal([Tags.Door, Tags.ZhaDan2], Survivors(map => map.ClearAllItemWithOutIgnore()));
        // Here the loose coin goes too, and a copy of the coin layout takes its place at the end.
        Assert.Equal([TrackNames.Springboard, Tags.Door, "Road"], Survivors(map => map.FitCoinGroup(0, 0f, null)));
    }

    private static Node[] Three(Node parent) => [new("0", parent), new("1", parent), new("2", parent)];
}
