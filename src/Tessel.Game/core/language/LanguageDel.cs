namespace Tessel.Game;

/// <summary>Tells of a change of language or of screen.</summary>
public delegate void LanguageDel();
