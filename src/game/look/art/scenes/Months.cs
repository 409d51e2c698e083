/*
 * Composes one evening scene for each month and looks them up by path. Each method is a list of
 * painter calls from back to front, so a line's place decides what it covers. The position of a
 * month in the table gives both its path number and its random seed. Find returns null for a path
 * that isn't in the table.
 */
namespace Starvane.Game;

/// <summary>The calendar's twelve evening landscapes, 1200 by 800.</summary>
public static class Months
{
    /// <summary>
    /// This field must stay above the next one, because static fields are initialised in the order
    /// they are written and the dictionary reads this table. Reordering the rows changes the
    /// months' paths and seeds.
    /// </summary>
    static readonly (SkyMood Mood, Action<Landscape> Compose)[] Year =
    [
        (SkyMood.Polar, January), (SkyMood.Frost, February), (SkyMood.Thaw, March), (SkyMood.Blossom, April),
        (SkyMood.Lilac, May), (SkyMood.Marine, June), (SkyMood.Sunset, July), (SkyMood.Midnight, August),
        (SkyMood.Harvest, September), (SkyMood.Amber, October), (SkyMood.Fog, November), (SkyMood.Winter, December),
    ];

    /// <summary>
    /// Indexes count from 0 and paths from 1, so January has seed 0 and the key "Months/month_1".
    /// </summary>
    static readonly Dictionary<string, Picture> All = Year.Index().ToDictionary(
        month => $"Months/month_{month.Index + 1}",
        month => Landscape.Scene(month.Item.Mood, month.Index, month.Item.Compose));

    /// <summary>The picture at a path of the daily challenge table, "Months/month_1" to "Months/month_12".</summary>
    public static Picture? Find(string path) => All.GetValueOrDefault(path);

    static void January(Landscape scene)
    {
        // What is painted inside the view is reflected, and the near bank stays outside so that it
        // isn't.
        scene.Lake(540, () =>
        {
            scene.Sky(540, 260);
            scene.Aurora(370);
            scene.Mountains(535, 130, .1f, snowy: true);
            scene.Peak(610, 540, 205, .3f, snowy: true);
            scene.Forest(scene.Hills(535, 2, .7f), 34, .7f, clearing: 90);
        });
        // A negative drop turns the knoll into a hollow: the ground is at 790 in the middle and
        // about 687 at the left edge, which frames the lake with trees at both sides.
        scene.Forest(scene.Knoll(600, 790, 480, -130, .8f, snowy: true), 260, 1, clearing: 340, snowy: true);
    }

    static void February(Landscape scene)
    {
        scene.Sky(500, 140);
        scene.Crescent(770, 265, 38);
        scene.Mountains(500, 170, 0, snowy: true);
        scene.Forest(scene.Hills(510, 14, .3f, snowy: true), 56, .35f);
        // The forest and the cabin use this ground. The cabin's foot is 6 below the top so that it
        // sits in the snow, and it comes after the trees to stand in front of them.
        var clearing = scene.Knoll(600, 556, 520, 50, .2f, snowy: true);
        scene.Forest(clearing, 190, .8f, clearing: 170, snowy: true);
        scene.Cabin(590, 562, 1.5f, snowy: true);
        scene.Knoll(880, 640, 380, 90, .45f, snowy: true);
        // The returned line carries both the fence and the nearest trees. The clearing of 450
        // keeps those trees outside 150 to 1050, clear of the fence.
        var drift = scene.Knoll(250, 680, 460, 100, .7f, snowy: true);
        scene.Fence(drift, 190, 620);
        scene.Forest(drift, 300, 1, clearing: 450, snowy: true);
        scene.Snowfall();
    }

    static void March(Landscape scene)
    {
        scene.Sky(500, 70);
        scene.Sun(470, 455, 52);
        scene.Clouds(240, 400, 5);
        scene.Birds(380, 300);
        scene.Hills(488, 18, 0);
        scene.Forest(scene.Hills(525, 22, .22f), 30, .26f, clearing: 260);
        var hill = scene.Knoll(670, 528, 330, 100, .5f);
        scene.Windmill(670, 531, 1.4f);
        // Asking the hill for its height keeps the trees on its slope. At x 850 it has fallen by
        // about 26 from 528 to 554, and 4 more sinks the roots.
        foreach (var (x, tall) in ((float, float)[])[(850, 78), (950, 56), (210, 110)])
            scene.Tree(x, hill(x) + 4, tall, new SKColor(0xFF78B868));
        scene.Hills(660, 28, .76f);
        scene.Grass(scene.Hills(750, 18, 1), 56);
        scene.Fireflies(620, 16);
    }

    static void April(Landscape scene)
    {
        var blossom = new SKColor(0xFFF8A8C8);
        scene.Lake(560, () =>
        {
            scene.Sky(550, 170);
            scene.Moon(715, 325, 96);
            scene.Mountains(550, 110, 0);
            scene.Hills(545, 7, .35f);
            scene.Knoll(550, 534, 190, 34, 1);
            scene.Tree(540, 538, 270, blossom);
        });
        // The lowest point, 830, is below the scene, so the bank shows only towards the sides,
        // while the taller blades still reach into view in the middle.
        scene.Grass(scene.Knoll(600, 830, 520, -90, 1), 90);
        scene.Drift(blossom);
    }

    static void May(Landscape scene)
    {
        scene.Sky(520, 60);
        scene.Sun(600, 505, 40);
        scene.Clouds(260, 440, 5);
        scene.Hills(508, 14, 0);
        scene.Forest(scene.Hills(535, 6, .3f), 34, .36f, clearing: 200);
        // The field comes after the hills and starts at 545, covering their lower part.
        scene.Field(545, new SKColor(0xFF9C6CE0));
        // The given point is the foot of the basket, so this balloon rises from 455 to about 221.
        // The smaller scales that follow make the others look further off.
        scene.Balloon(540, 455, 1.6f, new SKColor(0xFFE0505C));
        scene.Balloon(770, 385, .85f, new SKColor(0xFF2C9CA8));
        scene.Balloon(365, 440, .5f, new SKColor(0xFFF0A040));
        scene.Balloon(935, 455, .34f, new SKColor(0xFF7058C8));
    }

    static void June(Landscape scene)
    {
        scene.Sky(510, 200);
        scene.Moon(395, 400, 34);
        scene.Clouds(462, 490, 4);
        // The path of light uses the moon's x, 395, so the two numbers must change together.
        scene.Sea(505, 395, Palette.GoldLight);
        // The cliff and the lighthouse share the point 660, 488, and the cliff comes first so that
        // the tower stands on it.
        scene.Cliff(660, 488, .85f);
        scene.Cabin(790, 494, .62f);
        scene.Lighthouse(660, 488, 1.5f);
        scene.Sailboat(250, 540, .36f);
    }

    static void July(Landscape scene)
    {
        scene.Sky(500, 50);
        scene.Sun(560, 450, 105);
        scene.Clouds(270, 430, 5);
        scene.Birds(700, 290);
        scene.Peak(1010, 500, 70, .2f, snowy: false);
        scene.Peak(140, 500, 46, .1f, snowy: false);
        // The sun reaches down to 555 and the sea begins at 498, so the water hides its lowest
        // part and it appears to be setting. The light lies under the sun's x, 560.
        scene.Sea(498, 560, Palette.GoldLight);
        scene.Sailboat(690, 562, 1.35f);
        scene.Grass(scene.Knoll(640, 840, 520, -190, 1), 40);
        // The ground here is at about 734, so the foot is slightly buried. A positive lean tips
        // this palm to the right, and the one at 1100 leans left, so both bend towards the middle.
        scene.Palm(170, 740, 430, 10);
        scene.Palm(90, 720, 300, -8);
        scene.Palm(1100, 730, 390, -18);
    }

    static void August(Landscape scene)
    {
        scene.Sky(530, 320);
        // The band and the meteors come before the mountains, which hide whatever reaches below
        // the skyline.
        scene.MilkyWay(-28);
        scene.Meteor(720, 330, 170);
        scene.Meteor(400, 260, 100);
        scene.Mountains(530, 140, .1f);
        scene.Forest(scene.Hills(540, 10, .5f), 54, .5f);
        // The clearing of 270 leaves 330 to 870 open for the camp.
        scene.Forest(scene.Knoll(600, 568, 600, 50, .85f), 270, .9f, clearing: 270);
        scene.Camp(630, 576, 1.45f);
        scene.Grass(scene.Hills(740, 16, 1), 60);
        scene.Fireflies(520, 36);
    }

    static void September(Landscape scene)
    {
        scene.Sky(520, 120);
        scene.Moon(590, 385, 150, warmth: .9f);
        scene.Clouds(380, 460, 4);
        scene.Birds(520, 330);
        scene.Hills(505, 14, .1f);
        scene.Hills(530, 6, .45f);
        scene.Tree(410, 542, 112, new SKColor(0xFF906038));
        scene.Tree(860, 542, 80, new SKColor(0xFF906038));
        scene.Cabin(720, 536, .95f);
        // The wheat is last because its ranks hide the feet of the trees and the cabin.
        scene.Wheat(542);
    }

    static void October(Landscape scene)
    {
        SKColor[] leaves = [new(0xFFE07830), new(0xFFC84434), new(0xFFE8A83C)];
        (float, float)[] trees = [(50, 200), (1140, 230), (190, 260), (1010, 190), (330, 205), (880, 235)];
        scene.Lake(530, () =>
        {
            scene.Sky(510, 80);
            scene.Sun(600, 400, 46);
            scene.Clouds(250, 360, 4);
            scene.Forest(scene.Hills(465, 16, 0), 44, .05f, clearing: 110);
            scene.Hills(510, 8, .25f);
            // The foot of the bridge is on the shore line, 530, so each arch meets its own
            // reflection and the two close into an oval.
            scene.Bridge(600, 530, 1.15f);
            // This hollow is below the shore in the middle and rises above it at the sides, about
            // 513 at x 190, which gives the trees banks to stand on.
            scene.Knoll(600, 570, 330, -72, .95f);
            foreach (var (index, (x, tall)) in trees.Index())
                scene.Tree(x, 522, tall, leaves[index % leaves.Length]);
        });
        scene.Grass(scene.Knoll(600, 830, 520, -90, 1), 90);
        scene.Drift(leaves[0]);
    }

    static void November(Landscape scene)
    {
        scene.Sky(500, 70);
        scene.Moon(618, 400, 142);
        // Each rank of trees is taller and deeper than the one before, and mist after the first
        // two pales them, which sets the ranks apart.
        scene.Forest(scene.Hills(500, 16, 0), 90, 0, clearing: 110);
        scene.Mist(510, .6f);
        scene.Forest(scene.Hills(550, 14, .28f), 200, .3f, clearing: 190);
        scene.Mist(570, .45f);
        scene.Forest(scene.Hills(640, 14, .6f), 380, .62f, clearing: 330);
        scene.Grass(scene.Knoll(600, 556, 300, 170, 1), 24);
        scene.Stag(598, 559, 1.65f);
        // The flat line is only a height and paints no ground. It roots the nearest trees at about
        // 841, below the edge, so only their upper parts show, and the clearing keeps them to the
        // outer 80 units on each side.
        scene.Forest(_ => 790, 640, 1, clearing: 520);
        scene.Fireflies(540, 14);
    }

    static void December(Landscape scene)
    {
        scene.Sky(500, 240);
        scene.Mountains(490, 160, .1f, snowy: true);
        scene.Forest(scene.Hills(495, 12, .5f, snowy: true), 50, .55f);
        scene.Hills(525, 5, .3f, snowy: true);
        scene.Chapel(745, 535, 1.25f);
        (float, float, float)[] houses = [(290, 535, .62f), (1030, 540, .6f), (425, 552, .9f), (890, 566, .85f), (160, 560, .75f)];
        foreach (var (x, foot, scale) in houses)
            scene.Cabin(x, foot, scale, snowy: true);
        // The tree follows the chapel and the houses so that its glow falls over them, and the
        // snowbanks after it cover the front of the village.
        scene.FestiveTree(595, 582, 310);
        scene.Knoll(260, 630, 400, 90, .45f, snowy: true);
        var drift = scene.Knoll(950, 680, 480, 100, .7f, snowy: true);
        // The length is exactly ten spans of 46, so the last of the eleven posts stands on 1060.
        // The trees that follow keep beyond 1070.
        scene.Fence(drift, 600, 1060);
        scene.Forest(drift, 230, 1, clearing: 470, snowy: true);
        // Snow is painted last so that it falls in front of everything.
        scene.Snowfall();
    }
}
