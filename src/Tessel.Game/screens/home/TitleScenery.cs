namespace Tessel.Game;

/// <summary>What the loading and home screens have in common, so that one becomes the other without a jump.</summary>
static class TitleScenery
{
    /// <summary>The form for narrow screens, then that for wide ones.</summary>
    public static Node[] Waterfalls(Node root) =>
        [WaterfallTemplate.Build(root, wide: false), WaterfallTemplate.Build(root, wide: true)];

    /// <summary>The waterfall at rest.</summary>
    public static Node Still(Node root) =>
        new LivingPicture(root.Child("Still"), ScaleControl.IsWide ? WaterfallPicture.Wide : WaterfallPicture.Narrow).Node;

    public static Node Logo(Node root) => AtLogo(LogoTemplate.Build(root));

    public static Node AtLogo(Node node) => node.At(new(0.5f, 0.8f));
}
