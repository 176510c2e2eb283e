namespace Tessel.Game;

/// <summary>A component that sets itself up for the language when it starts and again after every switch.</summary>
public abstract class LanguageFollower : Component
{
    protected abstract void Follow(LanguageService language);

    protected override void Start()
    {
        Refresh();
        LanguageService.Instance.ChangeLanguageEvent += Refresh;
    }

    protected override void OnDestroy() => LanguageService.Instance.ChangeLanguageEvent -= Refresh;

    void Refresh() => Follow(LanguageService.Instance);
}
