using System.Numerics;

namespace Shopfront.Platform;

/// <summary>A laid-out stretch of one line in one colour, placed relative to its text's rectangle.</summary>
public readonly record struct TextPiece(string Text, Color? Color, Vector2 Offset);
