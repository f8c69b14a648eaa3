namespace Qelvane.Engine;

/// <summary>Everything that decides a text's layout; equal requests give equal layouts.</summary>
public readonly record struct TextRequest(
    string Text,
    bool Rich,
    float FontSize,
    FontWeight Weight,
    Vector2 Room,
    bool Wrap,
    float MinScale,
    float Alignment,
    Typeface Typeface
);
