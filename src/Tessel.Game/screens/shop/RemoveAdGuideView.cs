namespace Tessel.Game;

/// <summary>Offers ad removal, after the first interstitial.</summary>
public sealed class RemoveAdGuideView : PopupController
{
    public void Buy(int purchaseId) => GUIIAPHandler.Instance.BuyItem(purchaseId, CloseView);

    protected override void OnEnable()
    {
        Log.Error("RemoveAdGuideView Appear");
        base.OnEnable();
    }
}
