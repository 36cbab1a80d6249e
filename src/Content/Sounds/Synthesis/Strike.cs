namespace Content.Sounds.Synthesis;

/// <summary>One sound of a piece, struck at a frame; the pan runs from -1 (left) to 1.</summary>
public readonly record struct Strike(int Frame, int Sound, float Gain, float Pan);
