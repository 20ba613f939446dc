/*
 * Turns the things on the map into gains and dangers on a RouteChart, from which the bot picks its
 * way. The constructor gathers the things once, so it needs a loaded map, and settles which wall
 * column to attack. Each Survey then fills a new chart, passing whatever is in sight to Judge,
 * which weighs it by type and by the damage the army can do before it arrives.
 */
using Lanemarch.Content;
using Lanemarch.Scripts;

namespace Lanemarch.Harness;

/// <summary>The bot's judgement of what it sees ahead. All the coins of a map together are worth 100.</summary>
internal sealed class Scout
{
    private const float EnemyReach = 9;

    private readonly List<Behaviour> things;
    private readonly float weakestColumn;
    private readonly float stackWorth;

    public Scout()
    {
        // Shots only reach the next row of the wall through a gap in this one, so the army keeps to one column.
        var columns = WallBoxes().GroupBy(box => box.Owner.LocalPosition.X);
        // The column with the least hp in total is the quickest to shoot through; a map without a
        // wall gives 0.
        weakestColumn = columns.MinBy(column => column.Sum(box => box.hp))?.Key ?? 0;
        things = Scenes.Find<GroundController>()!.Owner.FindAllInChildren<Behaviour>()
            .FindAll(thing => thing is ItemBase or Coins or Enemy or Saw or Fire or DayLui);
        // 50 stacks are worth 2 each, while 20 would be worth 5 and are held to 3. Without coins
        // the float division gives infinity, which Min also turns into 3.
        stackWorth = Math.Min(3, 100f / things.Count(thing => thing is Coins));
    }

    /// <summary>The army's damage a second.</summary>
    public static float Firepower => (1 + GameManager.Record.GetValueCard(ECard.CriticalHitChange))
        * PlayerController.Instance.Units.Sum(warrior => warrior.Damage * warrior.fireRate);

    public static List<HopGo> WallBoxes() =>
        Scenes.FindAll<HopGo>().FindAll(box => box.ItemType == EItemType.BoxDefend);

    public RouteChart Survey()
    {
        var chart = new RouteChart();
        foreach (var thing in things.Where(thing => IsInSight(thing, chart)))
            Judge(thing, chart);
        return chart;
    }

    /// <summary>
    /// The list keeps things that have since gone, so Exists has to be asked before Owner is used.
    /// Things up to 3 behind still count, because the army's rear may yet touch them.
    /// </summary>
    private static bool IsInSight(Behaviour thing, RouteChart chart) =>
        thing.Exists() && thing.Owner.IsLive && chart.Ahead(thing.Owner.Position) is > -3 and < RouteChart.Rows;

    private void Judge(Behaviour thing, RouteChart chart)
    {
        var place = thing.Owner.Position;

        // About half of the shots from here on will land.
        var damage = Firepower * chart.Ahead(place) / 10;
        // The first case that fits wins, so the wall's boxes must stay above the general HopGo
        // case.
        switch (thing)
        {
            case Saw or Fire:
                chart.Danger(place, halfWidth: 0.7f, before: 0.7f, cost: 20);
                break;
            // Exact equality works here, as weakestColumn was itself taken from a box's
            // LocalPosition.X.
            case HopGo { ItemType: EItemType.BoxDefend } when thing.Owner.LocalPosition.X == weakestColumn:
                chart.Target(place, halfWidth: 1.3f, worth: 1);
                break;
            case HopGo { ItemType: EItemType.BoxDefend }:
                chart.Danger(place, halfWidth: 1.15f, before: 0.85f, cost: 5);
                break;
            case HopGo { IsCollider: false } box:
                // A moving box may be anywhere on its track by the time the army arrives, so the
                // danger spans the track around the lane's middle.
                var (middle, halfWidth) = box.IsMove ? (place with { X = 0 }, 0.95f + Lane.ItemSide) : (place, 0.95f);
                // With damage 200, a box of 150 hp should break in time and costs 0.5. One of 300
                // costs 15 but is still worth firing at, being under 400; one of 500 is only a
                // danger.
                chart.Danger(middle, halfWidth, before: 0.85f, cost: box.hp < damage ? 0.5f : 15);
                if (box.hp < 2 * damage)
                    chart.Target(place, halfWidth: 0.9f, box.HaveDiamond ? 0.4f : 0.2f);
                break;
            case ItemBase { IsCollider: true }:
            // This stands below the saws, fires and boxes, which can still hurt the army while it
            // passes them; from here on, what lies behind is worth nothing.
            case not null when chart.Ahead(place) < 0:
                break;
            case Coins:
                chart.Touch(place, halfWidth: 0.45f, stackWorth);
                break;
            case Enemy:
                // Beyond 9 + 4 = 13 an enemy costs nothing yet and only draws fire.
                chart.Danger(place, halfWidth: 0.2f, EnemyReach, cost: chart.Ahead(place) > EnemyReach + 4 ? 0 : 4);
                chart.Target(place, halfWidth: 0.55f, worth: 0.4f);
                break;
            case UpgradeIndex gate:
                var pointWorth = gate.ItemType == EItemType.FireRate ? 0.2f : 0.05f;
                // The gate is valued as it should stand on arrival: a FireRate gate at -20 with
                // damage 50 gives 0.2 * 30 = 6. A sum still below zero makes the worth negative,
                // and Touch then steers the army away.
                chart.Touch(place, halfWidth: 1.6f, pointWorth * Math.Min(gate.ValueUpgrade + damage, 100));
                chart.Target(place, halfWidth: 1.6f, 2 * pointWorth);
                break;
            case Capacity:
                chart.Touch(place, halfWidth: 1.2f, worth: 25);
                chart.Target(place, halfWidth: 1.3f, worth: 0.5f);
                break;
            case HangCho { PlayerList.Count: > 0 }:
                chart.Touch(place, halfWidth: 2.2f, worth: 40);
                break;
            case HopKingNghiem or GemOb:
                chart.Target(place, halfWidth: 0.9f, worth: 0.4f);
                break;
            case DayLui pad:
                chart.Touch(place, halfWidth: 1, worth: pad.IsSpeedUp ? 0 : 0.5f);
                break;
        }
    }
}
