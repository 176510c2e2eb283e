namespace Tessel.Engine;

/// <summary>Opacity and responsiveness for a whole subtree. A fully transparent group is neither drawn nor hit.</summary>
public sealed class Group : Component
{
    public float Opacity { get; set; } = 1;

    /// <summary>Off makes the buttons inside ignore the pointer; they still hide what lies under them from it.</summary>
    public bool Responsive { get; set; } = true;

    /// <summary>Off lets the pointer pass through.</summary>
    public bool BlocksPointer { get; set; } = true;
}
