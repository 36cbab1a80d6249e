using Marrowfen.Features.Collections;

namespace Screens.Collections;

// TODO: one page for each collection of the island.
public sealed class CollectionScreen : AbstractScreen
{
    public CollectionFeature? Feature { get; private set; }

    public void ShowCollections(CollectionFeature feature) => Feature = feature;
}
