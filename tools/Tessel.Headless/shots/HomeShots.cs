namespace Tessel.Headless;

/// <summary>The loading screen, and the home screen of a new and of a seasoned player.</summary>
sealed class HomeShots : IShotSeries
{
    public void Take(Camera camera)
    {
        using (var newcomer = Player.Launch(camera.Setup))
        {
            camera.Take(newcomer.Wait(1.2f), "loading");
            camera.Take(newcomer.WaitForScene(SceneType.Home), "home-new");
        }

        using var regular = Player.AtHome(camera.Setup.AtLevel(57).WithCoins(1340));
        camera.Take(regular.Wait(1), "home");
    }
}
