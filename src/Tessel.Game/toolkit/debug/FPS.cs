namespace Tessel.Game;

/// <summary>Shows the smoothed frame time at the top left of the screen.</summary>
public sealed class FPS : Component
{
    float deltaTime;
    Label? label;

    protected override void Start()
    {
        var height = Screen.Height * 2 / 100;
        label = OverlayLabel.Create(new(Screen.Width, height), height, Color.Black);
    }

    protected override void Update()
    {
        deltaTime += (Clock.DeltaTime - deltaTime) * 0.1f;
        label!.Text = $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)";
    }
}
