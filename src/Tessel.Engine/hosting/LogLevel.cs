/*
 * GameLog pads these names to seven characters, the length of Warning.
 */
namespace Tessel.Engine;

public enum LogLevel { Info, Warning, Error }
