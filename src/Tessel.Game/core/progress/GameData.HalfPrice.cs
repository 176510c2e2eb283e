namespace Tessel.Game;

// The price of a hint, and the period in which it is halved.
public sealed partial class GameData
{
    public const string HalfPriceCountDownKey = "count_down_for_half_price";
    public const string coundDownTimeKey = "cound_down_time";

    GUICountDown? _cardActiveCountDown;

    public event Action? onHintCostMultiplyChange;

    /// <summary>The minutes and seconds left, each second of a half-price period.</summary>
    public event Action<long, long>? onCountDownUpdateAction;

    /// <summary>Before <see cref="HintCostMultiply"/>.</summary>
    public static float priceForHint => Config.hint_coins;

    public float HintCostMultiply
    {
        get;
        set
        {
            field = value;
            onHintCostMultiplyChange?.Invoke();
        }
    } = 1;

    /// <summary>
    /// Starts a period of so many seconds from now. A period that is running goes on as it is if it has as much left,
    /// so that a new gift never shortens it, nor is shortened by it.
    /// </summary>
    public void StartHalfPriceCountdown(int duration)
    {
        var running = Prefs.GetInt(coundDownTimeKey);
        if (GUICountDown.SecondsLeft(HalfPriceCountDownKey, running) >= duration) duration = running;
        else Prefs.DeleteKey(HalfPriceCountDownKey);
        ResumeHalfPriceCountdown(duration);
    }

    /// <summary>Goes on with the period whose start is stored, or starts one now if none is.</summary>
    void ResumeHalfPriceCountdown(int duration)
    {
        Prefs.SetInt(coundDownTimeKey, duration);
        HintCostMultiply = 0.5f;
        if (_cardActiveCountDown is null)
        {
            _cardActiveCountDown = Node.Add(new GUICountDown());
            _cardActiveCountDown.UpdateAction += CountDownUpdateAction;
            _cardActiveCountDown.FinishCountDownAction += CardExpiredAction;
        }
        _cardActiveCountDown.GetSetGo(HalfPriceCountDownKey, duration);
    }

    void CheckCountDown()
    {
        if (Prefs.HasKey(HalfPriceCountDownKey)) ResumeHalfPriceCountdown(Prefs.GetInt(coundDownTimeKey));
    }

    void CountDownUpdateAction(long minutes, long seconds) => onCountDownUpdateAction?.Invoke(minutes, seconds);

    void CardExpiredAction()
    {
        HintCostMultiply = 1;
        GUIPrefStore.DeleteKeys([HalfPriceCountDownKey, coundDownTimeKey]);
        _cardActiveCountDown?.Destroy();
        _cardActiveCountDown = null;
    }
}
