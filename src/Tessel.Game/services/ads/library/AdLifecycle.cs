namespace Tessel.Game;

/// <summary>The stages of the app's life that the ad library is told about, in their order.</summary>
public enum AdLifecycle { onCreate, onStart, onResume, onPause, onStop, onDestroy }
