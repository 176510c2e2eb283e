namespace Tessel.Engine;

/// <summary>What a game is made of, by name. Each look-up answers null for a name it does not know.</summary>
public interface ICatalog
{
    string FirstScene { get; }

    Action<Stage>? FindScene(string name);
    Func<Node>? FindTemplate(string path);
    Sprite? FindSprite(string path);
    AudioClip? FindClip(string path);
}
