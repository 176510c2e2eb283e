using GUI.GameObjectManager;

namespace GUI.View;

/// <summary>Puts a view template on screen under a named parent.</summary>
public static class GUIView
{
    static readonly RunLocal<Dictionary<string, Node>> Subviews = new(() => []);

    public enum presentType { animation, directly }

    /// <param name="ignoreTimeScale">Makes no difference here: the game clock is never scaled.</param>
    /// <param name="addToSubviews">Keeps the view, and shows the same one again next time.</param>
    public static Node? PresentPopoverViewFormPath(string targetTransformParent, string objectPath, Vector2 localScale,
        Vector2 targetLocalPos, presentType type, float duration, Easing ease, bool ignoreTimeScale, bool addToSubviews)
    {
        if (addToSubviews && Subviews.Value.GetValueOrDefault(objectPath) is { IsDestroyed: false } view)
            GUIGameObject.SafeSetActive(view, true);
        else if (App.Current.Game.Find(targetTransformParent) is { } parent)
        {
            view = (Resources.Template(objectPath) ?? throw new ArgumentException($"There is no template {objectPath}."))();
            view.SetParent(parent);
            (view.Scale, view.LocalPosition) = (localScale, targetLocalPos);
            if (addToSubviews) Subviews.Value[objectPath] = view;
        }
        else
        {
            Log.Error("targetTransformParent is null.");
            return null;
        }

        if (type == presentType.animation) view.Scaled(0).TweenScale(localScale, duration).Eased(ease);
        return view;
    }
}
