/*
 * Groups the launch chances and the in-level rule; a document lacking either is refused.
 */
using System.Text.Json.Serialization;

namespace Tessel.Game;

/// <summary>When the sale popup shows.</summary>
public sealed class SpecialOffer
{
    [JsonRequired] public List<SpecialOfferInLaunchConfig> popup_in_launch = [];
    [JsonRequired] public SpecialOfferInGameConfig popup_in_game = new();
}
