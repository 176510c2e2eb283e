namespace Tessel.Game;

/// <summary>The slot of a scene manager. Each manager stores itself here, as a rule when it wakes; null until then.</summary>
public abstract class SingleInstance<T> : Component where T : SingleInstance<T>
{
    static readonly RunLocal<T> Slot = new();

    public static T Instance { get => Slot.Value; protected set => Slot.Value = value; }
}
