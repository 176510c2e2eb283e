namespace Tessel.Engine;

/// <summary>
/// A component that sees every pointer sample wherever it falls, right after the press and enter callbacks that
/// the sample caused, and also while the event system is off.
/// </summary>
public interface IPointerFollower
{
    void OnPointerSample(PointerSample sample);
}
