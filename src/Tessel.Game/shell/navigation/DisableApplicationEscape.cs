namespace Tessel.Game;

/// <summary>Holds the back-key lock for as long as it is enabled, whoever else frees it.</summary>
public sealed class DisableApplicationEscape : Component
{
    static ApplicationController Controller => ApplicationController.Instance;

    protected override void OnEnable()
    {
        Controller.disableEscape = true;
        Controller.onDisableEscapeValueChanged += Relock;
    }

    protected override void OnDisable()
    {
        Controller.onDisableEscapeValueChanged -= Relock;
        Controller.disableEscape = false;
    }

    void Relock()
    {
        if (Node.ActiveInHierarchy && !Controller.disableEscape) Controller.disableEscape = true;
    }
}
