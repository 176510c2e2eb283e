using System.Text.Json.Serialization;

namespace Tessel.Game;

/// <summary>The texts of the update notice.</summary>
public sealed class PopupBean
{
    [JsonRequired] public PopupitemBean Title = new();
    [JsonRequired] public PopupitemBean Content = new();
    [JsonRequired] public PopupitemBean Button = new();
}
