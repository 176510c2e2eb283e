/*
 * Builds the nodes for the swipe's two visuals and wires them into the components that drive them:
 * GUILinePath for the trail and PickupLetterTextController for the bubble.
 */
namespace Tessel.Game;

/// <summary>The trail line and the picked-letters bubble.</summary>
static class SwipeTemplate
{
    public static GUILinePath Trail(Node wheel)
    {
        const float Width = 26;
        var trail = wheel.Child("Trail");
        // One step line is made up front for each letter of the longest word, beside the single
        // line given as lineRenderer.
        return trail.Add(new GUILinePath
        {
            LineSegment = [.. Enumerable.Range(0, BoardLayout.LongestWord)
                .Select(_ => trail.Child("Step").Add(new Line { Width = Width }))],
            lineRenderer = trail.Add(new Line { Width = Width }),
            layerOrder = BoardOrder.Line,
        });
    }

    public static PickupLetterTextController Bubble(Node place)
    {
        // Starts hidden. The controller is added to the parent instead, so hiding the bubble does
        // not disable the component that must show it again.
        var bubble = place.Ordered(BoardOrder.Bubble).Child("Bubble", active: false);
        var pill = bubble.Child("Pill").Sized(0, 76).Image(Surfaces.Shaded);
        var letters = bubble.Child("Letters").Sized(900, 76).Label(TextStyle.Button with { Size = 56 });
        // The pill is created with no width and gets it from its text.
        pill.Node.Add(new HugsText(letters, padding: 40));

        return place.Add(new PickupLetterTextController
        {
            PickupLetterTray = bubble,
            textBackground = pill,
            pickupLetterText = letters,
            canvasGroup = bubble.Group(),
            wrongAnimation = place.Shake(bubble, reach: 22),
            correctAnimation = place.Animation("Nod", new GUIGameObjectScaleSequenceAnimation
            {
                self = bubble,
                allSequence = [new(1.14f, 0.12f), new(1, 0.1f), new(1.08f, 0.1f), new(1, 0.1f)],
                PlayOnEnable = true,
            }),
        });
    }

    sealed class HugsText(Label text, float padding) : Component
    {
        /// <summary>
        /// Padding counts on both sides: text 200 wide with padding 40 gives 280. The height is
        /// kept.
        /// </summary>
        protected override void Layout() => Node.Size = Node.Size with { X = text.TextSize.X + 2 * padding };
    }
}
