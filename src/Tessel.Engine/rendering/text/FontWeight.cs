/*
 * Names the weights that text asks for.
 */
namespace Tessel.Engine;

/// <summary>
/// Fonts casts these to int and measures them against a face's own weight.
/// </summary>
public enum FontWeight { Regular = 400, Medium = 500, SemiBold = 600, Bold = 700, ExtraBold = 800 }
