namespace Tessel.Game;

/// <summary>The shop's place among the screens. It is never presented, as the shop opens as a popup.</summary>
public sealed class IAPStateMachine() : UISceneStateMachine(SceneType.IAP);
