/*
 * Gives each component type one shared instance. The Instance getter returns the stored one, or
 * under the lock takes one from the stage or makes it on a node of its own. Wake keeps the node
 * across scene loads and destroys a spare; once the kept instance is destroyed, the getter returns
 * null.
 */
namespace Tessel.Utils;

/// <summary>A component that is found or made on first use and then outlives every scene.</summary>
public abstract class SingletonMono<T> : Component where T : SingletonMono<T>, new()
{
    static readonly RunLocal<T?> _instance = new();
    static readonly RunLocal<Lock> _lock = new(() => new());
    static readonly RunLocal<bool> applicationIsQuitting = new();

    /// <summary>Null only while the game quits, once the singleton has been destroyed.</summary>
    public static T Instance
    {
        get
        {
            if (applicationIsQuitting.Value)
            {
                Log.Warning($"[Singleton] Instance '{typeof(T).Name}' already destroyed on application quit. " +
                            "Won't create again - returning null.");
                return null!;
            }
            // Without the lock, two threads could both see an empty slot and each create an
            // instance.
            lock (_lock.Value) return _instance.Value ??= FindOrCreate();
        }
    }

    protected virtual void Init() { }

    protected override void Wake()
    {
        Node.SurvivesSceneLoads = true;
        if (IsSpare) Node.Destroy();
        else Init();
    }

    protected override void OnDestroy()
    {
        Log.Info(typeof(T).Name + "onDestory");
        // A spare must not set the flag, or Instance would return null while the kept one is still
        // alive.
        if (!IsSpare) applicationIsQuitting.Value = true;
    }

    /// <summary>
    /// False while nothing is stored, so a component that wakes before Instance has filled the slot
    /// runs Init.
    /// </summary>
    bool IsSpare => _instance.Value is { } instance && instance != this;

    static T FindOrCreate()
    {
        var stage = App.Current.Game;
        var found = stage.All<T>().ToList();
        if (found.Count > 1)
        {
            Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! " +
                      "Reopening the scene might fix it.");
        }
        if (found.Count > 0) return found[0];

        var node = new Node("(singleton) " + typeof(T).Name);
        stage.Add(node);
        return node.Add(new T());
    }
}
