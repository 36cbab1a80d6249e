namespace Marrowfen.Wildlife;

// TODO: the dolphin that explores cracks.
public sealed class DolphinEntity : Component;
