namespace Marrowfen.Features.Necklaces;

/// <summary>The necklaces previewed beside a village's wheel. They are saved only along with some other change.</summary>
public sealed class NecklaceSpinManager : SavedSection<NecklaceSpinManager.NecklaceSpinManagerData>
{
    private const int PreviewCount = 3;

    private static readonly string[] Colors = ["red", "purple", "blue", "green"];

    public NecklaceSpinManager(VillagePersistence persistence)
        : base("necklaces", new NecklaceSpinManagerData()) => persistence.RegisterPersistable(this);

    /// <summary>None until the first draw.</summary>
    public IReadOnlyList<string>? PreviewNecklaceIDs => Data.PreviewNecklaceIDs;

    /// <summary>-1 until the first draw.</summary>
    public int CurrentPool => Data.CurrentPool;

    /// <summary>Draws one necklace from each of three colours.</summary>
    public void NewPool()
    {
        var pools = NecklacePoolRepo.Instance!;
        var number = Rng.Range(0, pools.BucketCount + 1);
        number += number == Data.CurrentPool ? 1 : 0;
        Data.CurrentPool = number > pools.BucketCount ? 0 : number;

        var items = pools.GetCurrentPool().Items;
        SetPreveiwIds(RandomUtils.GetRandomUniqueNumbers(Colors.Length, PreviewCount)
            .Select(color => items.Where(item => item.Color == Colors[color]).ToList().Random()?.Id)
            .OfType<string>()
            .Where(id => id != NecklaceDefinition.SpinAgainId));
    }

    public void SetPreveiwIds(IEnumerable<string> ids) => Data.PreviewNecklaceIDs = [.. ids];

    public bool HasPreviewId(string id) => Data.PreviewNecklaceIDs?.Contains(id) ?? false;

    public sealed class NecklaceSpinManagerData
    {
        public List<string>? PreviewNecklaceIDs { get; set; }

        public int CurrentPool { get; set; } = -1;
    }
}
