namespace Tessel.Game;

/// <summary>Takes the back button and the back key.</summary>
public interface IBack
{
    void OnBackBtnTap();
}
