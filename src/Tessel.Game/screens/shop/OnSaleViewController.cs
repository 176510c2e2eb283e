/*
 * Passes the purchase to GUIIAPHandler with closeViewOnSale as its callback, so buying closes the
 * popup when the handler reports back.
 */
namespace Tessel.Game;

/// <summary>The popup that offers the special pack.</summary>
public sealed class OnSaleViewController : PopupController
{
    protected override bool ClosesWhileAppearing => true;
    protected override bool GoesAtOnce => true;

    public void Buy(int purchaseId) => GUIIAPHandler.Instance.BuyItem(purchaseId, closeViewOnSale);

    public void closeViewOnSale() => CloseView();
}
