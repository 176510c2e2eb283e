/*
 * Pairs background names with functions that lay moving parts over the still picture. Find only
 * checks that a name has such a function and returns a factory; the nodes are made when that
 * factory is called, and each call builds a separate tree. Build wraps the still from Landscapes
 * in a LivingPicture, lets the function add clouds, birds, lights or water to it, and returns its
 * root node.
 */
using static Tessel.Game.MovingPictures;

namespace Tessel.Game;

/// <summary>The backgrounds that have a moving version.</summary>
public static class AnimatedLandscapes
{
    // Each keeps its moving parts within one band of the picture, since all that lies between them is redrawn.
    static readonly Dictionary<string, Action<LivingPicture>> Motions = new()
    {
        ["RISE"] = scene => scene.Stars(380).Clouds(WarmWisp, 440).Birds(560, 0x1c1c48),
        ["GROW"] = scene => scene.Clouds(WarmWisp, 400).Birds(560, 0x102c3c),
        ["SHINE"] = scene => scene.Stars(400).Clouds(WarmWisp, 380),
        ["PINE"] = scene => scene.Clouds(PaleWisp, 320).Birds(460, 0x18485c),
        ["DEW"] = scene => scene.Lights(Firefly, 1220, 1560, 12),
        ["FOG"] = scene => scene.Cloud(Mist, 760, 0.02f).Cloud(Mist, 900, -0.014f),
        ["PASS"] = scene => scene.Stars(400).Cloud(WarmWisp, 470, 0.018f),
        ["ARCH"] = scene => scene.Cloud(Cumulus, 470, 0.016f).Birds(470, 0x3c3858),
        ["WIND"] = scene => scene.Cloud(Cumulus, 880, 0.024f).Birds(860, 0x24507c),
        ["CLOUD"] = scene => scene.Stars(360).Clouds(PaleWisp, 400),
        ["SHORE"] = scene => scene.Birds(780, 0x282850).Water(1010),
        ["BEACH"] = scene => scene.Cloud(PaleWisp, 320, -0.016f).Birds(430, 0xffffff),
        ["CREST"] = scene => scene.Stars(500).Cloud(PaleWisp, 560, -0.016f),
        ["FJORD"] = scene => scene.Water(1250),
        ["PEAK"] = scene => scene.Clouds(PaleWisp, 640),
        ["CHILL"] = scene => scene.Stars(380).Cloud(PaleWisp, 470, 0.016f),
        ["BITE"] = scene => scene.Lights(Star, 130, 560, 12),
        ["LILY"] = scene => scene.Lights(Firefly, 1200, 1560, 12),
        ["FIELD"] = scene => scene.Clouds(WarmWisp, 420).Birds(600, 0x54487c),
        ["FALL"] = scene => scene.Clouds(PaleWisp, 320).Birds(480, 0x54402c),
        ["RED"] = scene => scene.Water(1260),
        ["VINE"] = scene => scene.Lights(Firefly, 1200, 1560, 12),
        ["LUSH"] = scene => scene.Fall(560, 716, 1360, 70).Fall(350, 970, 1360, 18),
    };

    /// <summary>The template of a background's moving version, which covers its parent; null when it has none.</summary>
    public static Func<Node>? Find(string name) => Motions.ContainsKey(name) ? () => Build(name) : null;

    /// <summary>
    /// Reached only through the factory from Find, so the name is known to be in Motions.
    /// </summary>
    static Node Build(string name)
    {
        // Every key of Motions must also be a name in Landscapes, which is what the null-forgiving
        // mark relies on. A key missing there would fail only at this point, when the
        // LivingPicture constructor reads the size of the picture.
        var scene = new LivingPicture(new Node(name), Landscapes.Find(name)!);
        // The chained calls change the scene in place, so their result can be dropped.
        Motions[name](scene);
        return scene.Node;
    }
}
