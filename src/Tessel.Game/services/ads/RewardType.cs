namespace Tessel.Game;

/// <summary>The offers that ask for a rewarded video.</summary>
public enum RewardType { Dialog, Icon, Daily, LevelComplete }
