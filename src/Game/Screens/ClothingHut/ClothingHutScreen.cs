using Engine.Graphics;
using Engine.Skeletons;
using Marrowfen.Peeps.Components;
using Marrowfen.Peeps.Skins;
using Modules;
using Orvane.Catalog;
using Screens.Villagers;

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

    // The items' avatars are made from the same widget as the carousel's, and wear the same rigs.
    private PeepAvatar Avatar => PeepAvatars[0].Avatar;

    private (Gender Gender, Rig Rig)[] Rigs => [(Gender.Male, Avatar.MalePeepSkeletonData), (Gender.Female, Avatar.FemalePeepSkeletonData)];

    /// <summary>
    /// Dresses the rigs in this village's outfits on the workers, and then has the outfits' pictures made there: a rig
    /// builds a skin when it is first worn, and the items' avatars would otherwise do both for every outfit in the first frame.
    /// The pictures are listed on the workers too, where the skins have just been built.
    /// </summary>
    protected internal override async Task Prepare()
    {
        if (Village.Instance is not { } village)
        {
            return;
        }

        var (rigs, clips) = (Rigs, Avatar.IdleAnimations);
        var skins = SkinsOnOffer(village.VillageId);
        var art = await Jobs.Run(() =>
        {
            foreach (var (gender, rig) in rigs)
            {
                skins.ForEach(skin => rig.FindSkin(PeepSkinManager.SkinNameOf(gender, skin)));
            }

            return ArtOf(rigs, skins, clips);
        });
        await Sprite.Ready(art);
    }

    /// <summary>
    /// Each outfit as an avatar first stands in it, on both rigs, as the villager they show is chosen by the set-up. Nothing
    /// is drawn by chance here: both of the avatars' idle clips are named.
    /// </summary>
    internal IEnumerable<Sprite> ArtOnOpening() =>
        Village.Instance is { } village ? ArtOf(Rigs, SkinsOnOffer(village.VillageId), Avatar.IdleAnimations) : [];

    private static Sprite[] ArtOf((Gender Gender, Rig Rig)[] rigs, List<string> skins, IEnumerable<string> clips) =>
        [.. (from rig in rigs
             from key in skins
             let skin = rig.Rig.FindSkin(PeepSkinManager.SkinNameOf(rig.Gender, key))
             where skin is not null
             from clip in clips
             from picture in rig.Rig.PicturesAtStartOf(clip, skin)
             select picture).Distinct()];

    private static List<string> SkinsOnOffer(string villageId) =>
        [.. OutfitsOnOffer(villageId).Select(offer => offer.Outfit.SkinKey!)];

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
