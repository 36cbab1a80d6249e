using Engine.Skeletons;
using Marrowfen.Peeps.Components;
using Marrowfen.Peeps.Skins;
using Modules;
using Orvane.Catalog;

namespace Screens.ClothingHut;

/// <summary>A carousel of the living villagers, and the outfits of this village as the middle one would wear them.</summary>
public sealed class ClothingHutScreen : AbstractScreen
{
    private const string OutfitClass = "clothingitem";

    private readonly List<ClothingHutItem> _items = [];
    private List<Peep> _peeps = [];
    private int _index;

    public required Template<ClothingHutItem> ItemTemplate { get; init; }

    /// <summary>The previous villager, the current one and the next.</summary>
    public required IReadOnlyList<ClothingHutPeepPreview> PeepAvatars { get; init; }

    public required SceneObject StoreItemRoot { get; init; }

    public Peep? CurrentPeep => _peeps.ElementAtOrDefault(_index);

    /// <param name="peep">Whom to start at; by default the selected villager.</param>
    public void Setup(Peep? peep)
    {
        var village = Village.Current;
        _peeps = [.. village.Peeps.GetAlivePeeps().OrderBy(each => each.Identity.FullName)];
        if (_peeps.Count == 0)
        {
            Close();
            return;
        }

        var first = peep ?? village.SelectionManager.SelectedInteractiveObject as Peep;
        _index = Math.Max(0, _peeps.FindIndex(each => each == first));
        if (_items.Count == 0)
        {
            ListOutfits(village.VillageId);
        }

        UpdateDisplay();
    }

    /// <summary>
    /// Dresses the rigs in this village's outfits on the workers: a rig builds a skin when it is first worn, which the
    /// items' avatars would otherwise do for every outfit in the first frame.
    /// </summary>
    protected internal override Task Prepare()
    {
        if (Village.Instance is not { } village)
        {
            return Task.CompletedTask;
        }

        // The items' avatars are made from the same widget as the carousel's, and wear the same rigs.
        var avatar = PeepAvatars[0].Avatar;
        (Gender, Rig)[] rigs = [(Gender.Male, avatar.MalePeepSkeletonData), (Gender.Female, avatar.FemalePeepSkeletonData)];
        var skins = OutfitsOnOffer(village.VillageId).Select(offer => offer.Outfit.SkinKey!).ToList();
        return Jobs.Run(() =>
        {
            foreach (var (gender, rig) in rigs)
            {
                skins.ForEach(skin => rig.FindSkin(PeepSkinManager.SkinNameOf(gender, skin)));
            }
        });
    }

    public void UpdateDisplay()
    {
        foreach (var (place, avatar) in PeepAvatars.Index())
        {
            avatar.UpdatePeep(_peeps[Maths.Mod(_index + place - 1, _peeps.Count)]);
        }

        _items.ForEach(item => item.Show(_peeps[_index]));
    }

    public void NextPeep() => IncrementIndex(1);

    public void PreviousPeep() => IncrementIndex(-1);

    /// <summary>Tries a skin on the middle avatar; the villager is left as they are.</summary>
    public void OnOutfitSelected(string outfit) => PeepAvatars[1].UpdateOutfit(_peeps[_index], outfit);

    /// <summary>Shows a skin on the villager in the world, without saving it.</summary>
    public void OnOutfitApplied(string outfit) => _peeps[_index].Owner.Require<StatusAppearanceController>().SetSkin(outfit);

    /// <summary>The close button sends the villager on their way; the back button only closes.</summary>
    public void Leave()
    {
        CurrentPeep.OrNull()?.InteractionController.StopBehaviourAndChooseAnother();
        Close();
    }

    private void IncrementIndex(int step)
    {
        if (_peeps.Count > 0)
        {
            _index = Maths.Mod(_index + step, _peeps.Count);
            UpdateDisplay();
        }
    }

    // The catalog's last outfit is shown first.
    private static IEnumerable<(CatalogProduct Product, ClothingItemCustomGameData Outfit)> OutfitsOnOffer(string villageId) =>
        from product in Enumerable.Reverse(ModuleManager.RequireModule<CatalogModule>().GetProductsOfClass(OutfitClass))
        let outfit = product.CustomGameData as ClothingItemCustomGameData
        where outfit is { SkinKey: not null } && outfit.Islands?.Contains(villageId) == true
        select (product, outfit);

    private void ListOutfits(string villageId)
    {
        foreach (var (product, outfit) in OutfitsOnOffer(villageId))
        {
            var item = ItemTemplate.Instantiate(StoreItemRoot);
            item.Setup(product, outfit, this);
            _items.Add(item);
        }
    }
}
