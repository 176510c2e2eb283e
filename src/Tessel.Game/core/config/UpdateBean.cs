using System.Text.Json.Serialization;

namespace Tessel.Game;

/// <summary>The update notice.</summary>
public sealed class UpdateBean
{
    [JsonRequired] public PopupBean Popup = new();
    [JsonRequired] public List<TypeitemBean> Type = [];
    public int Current_Version;

    /// <summary>The store's identifier of the app to update to.</summary>
    public string NewAppID = "";
}
