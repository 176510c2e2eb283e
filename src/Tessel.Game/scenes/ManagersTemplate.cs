namespace Tessel.Game;

/// <summary>The managers that have no view, and the order in which they come to life.</summary>
public static class ManagersTemplate
{
    const int CoinVoices = 5, CoinDoneVoices = 2;

    /// <summary>For the loading scene; it lives on into the main scene.</summary>
    public static Node Config()
    {
        var node = new Node("Config") { SurvivesSceneLoads = true };
        node.Add(new GameConfig());
        return node;
    }

    /// <summary>
    /// Wakes and starts the content and the progress, so that everything added later finds a current position. Each of these
    /// reads the ones before it, and they follow a change of language in the same order.
    /// </summary>
    public static void AddContent(Stage stage)
    {
        var node = new Node("Content");
        node.Add(new SystemInfoAccess());
        node.Add(new GUIEventHandler());
        node.Add(new LevelData());
        node.Add(new ChapterData());
        node.Add(new GameData());
        node.Add(new GameInfoHolder());
        node.Add(new WordDictionary());
        stage.Add(node);
        stage.StartPending();

        // It builds its tables from the chapters as soon as it wakes.
        node.Add(new ColorConfig());
    }

    /// <summary>The other managers. They wake first of the scene, so that their handlers run before the screens'.</summary>
    public static Node Build()
    {
        var node = new Node("Managers");
        node.Add(new GameSetting());
        node.Add(new GUIDateTime());
        node.Add(new GUIStatisticalData());
        node.Add(new GameEventController());
        node.Add(new PlayerCoinManager());

        node.Child("Sound").Add(new SoundManager());

        var music = node.Child("Music");
        music.Add(new AudioSource { Loop = true });
        music.Add(new BGMControl());

        var coins = node.Child("CoinSound");
        coins.Add(new CoinSoundControl
        {
            coinAudio = Voices(coins, SoundKey.coin, CoinVoices),
            coinDoneAudio = Voices(coins, SoundKey.coindone, CoinDoneVoices),
        });
        return node;
    }

    static AudioSource[] Voices(Node node, string clip, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => node.Add(new AudioSource { Clip = Sounds.Find(clip) }))];
}
