namespace Shopfront.Platform;

/// <summary>A stretch of text in one colour; no colour means the text widget's own colour.</summary>
public readonly record struct TextRun(string Text, Color? Color);
