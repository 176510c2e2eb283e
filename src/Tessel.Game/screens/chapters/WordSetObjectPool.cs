namespace Tessel.Game;

/// <summary>The series buttons, which move from row to row as the chapter list scrolls.</summary>
public sealed class WordSetObjectPool : SingleInstance<WordSetObjectPool>
{
    ObjectPoolSimple Pool => field ??= Node.Require<ObjectPoolSimple>();

    public Node New() => Pool.New();

    public void Return(Node obj) => Pool.Return(obj);

    public void Clear() => Pool.Clear();

    protected override void Wake() => Instance = this;
}
