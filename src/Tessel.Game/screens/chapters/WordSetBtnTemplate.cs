namespace Tessel.Game;

/// <summary>Builds a series button.</summary>
static class WordSetBtnTemplate
{
    public static Node Build()
    {
        var root = new Node("Series");
        var face = root.Child("Face").Stretched();
        var circle = face.Child("Circle");
        var disc = circle.Image(Discs.Face).Shadowed(drop: 6, blur: 10, opacity: 0.35f);
        var padlock = circle.Child("Padlock").At(0, 2).Sized(66).Image(Icons.Padlock);
        padlock.Node.Wobble(degrees: 16);

        var series = root.Add(new WordSetBtn
        {
            // Under the name, which it passes on its way to the next series.
            AnimateCircle = circle.PlayingRing(194),
            wordSetNameText = circle.Child("Name").Sized(152, 60).DiscLabel(34),
            lockImage = padlock,
            shadow = circle.Require<Shadow>(),
            circleRT = circle,
            circleImage = disc,
            btn = root.Pressable(face),
            completeCircleSize = new(168),
            playingCircleSize = new(172),
            lockedCircleSize = new(128),

            // The buttons already show when their turn comes, so the entrance is a wave rather than a growing.
            appearAnimationObject = Move(root, "Hop", circle, Step(26, 0.16f, Ease.OutQuad), Step(0, 0.24f, Ease.InOutSine)),
            disappearAnimationObject = Move(root, "Dip", circle, Step(-14, 0.2f, Ease.OutQuad)),
        });
        series.btn.Clicked += series.GoToThisSet;
        return root;
    }

    static GUIAnchorMove Step(float y, float seconds, Easing ease) => new(new(0, y), seconds) { ease = ease };

    static Node Move(Node holder, string name, Node target, params GUIAnchorMove[] steps) =>
        holder.Animation(name,
            new GUIGameObjectAnchorMoveSequenceAnimation { self = target, allSequence = steps, PlayOnEnable = true });
}
