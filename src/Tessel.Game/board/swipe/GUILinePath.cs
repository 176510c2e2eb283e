/*
 * Keeps the points of a swipe in one list and redraws the trail after each change to it. Points
 * arrive through the events of GameEventController, with the finger last and the keys before it. A
 * popup, a guide step that asks for no swipe, or switching the component off empties the list.
 */
using System.Runtime.InteropServices;

namespace Tessel.Game;

/// <summary>The trail of a swipe, from key to key and on to the finger.</summary>
public sealed class GUILinePath : Component
{
    static readonly RunLocal<GUILinePath> Current = new();

    public static GUILinePath mIns => Current.Value;

    /// <summary>One line for each step; at least as many as the tray can hold keys.</summary>
    public required Line[] LineSegment { get; init; }

    /// <summary>Draws the whole trail when <see cref="useLineSegment"/> is off.</summary>
    public required Line lineRenderer { get; init; }

    public required int layerOrder { get; init; }
    public bool useLineSegment { get; init; } = true;

    /// <summary>The picked keys in order, then the finger.</summary>
    public List<Vector2> anchorPointsList { get; } = [];

    public void Reset()
    {
        anchorPointsList.Clear();
        Redraw();
    }

    protected override void Wake() => Current.Value = this;

    /// <summary>
    /// Handlers added here are removed in OnDisable; otherwise each further enabling would make
    /// them run once more.
    /// </summary>
    protected override void OnEnable()
    {
        UIViewController.Instance.onPopupViewOnScreen += Reset;
        GuideViewController.Instance.onGuideViewPresent += OnGuideViewPresent;
    }

    protected override void Start()
    {
        var hub = GameEventController.Instance;
        hub.onAddAnchorPoint += addAnchorPoint;
        hub.onUpdateLastAnchorPoint += updateLastAnchorPoint;
        hub.onRemoveAnchorPoint += removeAnchorPoint;
        hub.onCleanAllSelectWord += cleanAllAnchorPoints;
        PlayGameViewController.Instance.onViewWillAppear += SetLineColor;
        GuideViewController.Instance.onGuideViewDismiss += OnGuideViewDismiss;
        Node.SortOrder = layerOrder;
        SetLineColor();
    }

    protected override void OnDisable()
    {
        UIViewController.Instance.onPopupViewOnScreen -= Reset;
        GuideViewController.Instance.onGuideViewPresent -= OnGuideViewPresent;
        Reset();
    }

    void addAnchorPoint(Vector2 point, bool isMousePosition)
    {
        var count = anchorPointsList.Count;
        // A key goes in just before the finger: [A, finger] becomes [A, B, finger]. The finger
        // itself, or the first point of an empty list, goes to the end.
        anchorPointsList.Insert(isMousePosition || count == 0 ? count : count - 1, point);
        Redraw();
    }

    void updateLastAnchorPoint(Vector2 point)
    {
        // The pointer can also move when no swipe has begun, and then there is no point to update.
        if (anchorPointsList.Count == 0) return;
        anchorPointsList[^1] = point;
        Redraw();
    }

    void removeAnchorPoint(bool atLastIndex)
    {
        if (anchorPointsList.Count == 0) return;
        // With [A, B, finger] this drops B, at index 1, and announces that index while the list is
        // still whole. If only one point is left, or the last is asked for, the last point goes
        // without an announcement.
        var dropsKey = !atLastIndex && anchorPointsList.Count > 1;
        if (dropsKey) GameEventController.Instance.RemoveAnchorPointAtIndex(anchorPointsList.Count - 2);
        anchorPointsList.RemoveAt(anchorPointsList.Count - (dropsKey ? 2 : 1));
        Redraw();
    }

    void cleanAllAnchorPoints() => Reset();

    void Redraw()
    {
        // The span looks straight into the list's storage, so the list must not change until the
        // lines have been set.
        var points = CollectionsMarshal.AsSpan(anchorPointsList);
        if (!useLineSegment) lineRenderer.SetPoints(points);
        else
            for (var j = 0; j < LineSegment.Length; j++)
                LineSegment[j].SetPoints(j + 1 < points.Length ? points.Slice(j, 2) : []);
    }

    void SetLineColor()
    {
        foreach (var line in LineSegment.Append(lineRenderer)) line.Color = ColorConfig.Instance.currentSeriesColor;
    }

    void OnGuideViewPresent(string type)
    {
        // Raised at the first step and put back only when the second is dismissed, so the trail
        // keeps this order through both.
        if (type == GuideType.FirstEnterGame1) Node.SortOrder = BoardOrder.Guided;
        if (!GuideType.AsksForSwipe(type)) Reset();
    }

    void OnGuideViewDismiss(string type)
    {
        if (type == GuideType.FirstEnterGame2) Node.SortOrder = layerOrder;
    }
}
