namespace Marrowfen.Wildlife;

// TODO: the lemur that explores cracks.
public sealed class LemurEntity : Component;
