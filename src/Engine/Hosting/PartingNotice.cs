namespace Engine;

/// <summary>Words that the host shows the player in the window after the engine has shut down, with one button to close.</summary>
public sealed record PartingNotice(string Title, string Message, string Button);
