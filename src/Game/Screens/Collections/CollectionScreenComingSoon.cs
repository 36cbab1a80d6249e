namespace Screens.Collections;

/// <summary>Stands in for the <see cref="CollectionScreen"/> on the one island that has nothing to collect.</summary>
public sealed class CollectionScreenComingSoon : AbstractScreen;
