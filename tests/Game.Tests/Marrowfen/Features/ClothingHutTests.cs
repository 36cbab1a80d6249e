using Content.Islands.Frost;
using Content.Villagers;
using Engine.Graphics;
using Engine.Skeletons;
using Engine.UI;
using Game.Tests.Marrowfen.Villages;
using Game.Tests.Screens;
using Marrowfen.Features;
using Marrowfen.Peeps;
using Marrowfen.Peeps.Data;
using Marrowfen.Peeps.Skins;
using Marrowfen.Villages;
using Modules;
using Newtonsoft.Json.Linq;
using Orvane.Catalog;
using Screens;
using Screens.ClothingHut;
using Screens.Villagers;
using Services.Backend.Calls;
using States;

namespace Game.Tests.Marrowfen.Features;

public sealed class ClothingHutTests : IDisposable
{
    private readonly Playtest _game = new Playtest().StartVillage();

    public ClothingHutTests()
    {
        _game.SetVovevodur(100);
        _game.SetStock(VillageResourceType.TechPoints, 8000);
    }

    private (int Vovevodur, int TechPoints) Purse => (_game.Vovevodur, _game.Stock(VillageResourceType.TechPoints));

    private ClothingFeature Hut => _game.Village.Features.Find<ClothingFeature>()!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void OutfitsAreBoughtOnceSharedAndTakenOffAgain()
    {
        var peep = _game.Peeps[2];
        var (skin, parts) = (peep.Appearance.Skin, new Dictionary<string, string>(peep.Appearance.Attachments));
        Hut.Launch(peep);
        var screen = _game.WaitForScreen<ClothingHutScreen>();
        Assert.Empty(_game.TextFaults());

        Confirm("outfit_winter/Buy");
        Confirm("outfit_scholar/Buy");
        Assert.Equal((60, 0), Purse);
        Assert.Equal(("scholar", skin), (peep.Appearance.SkinPack, peep.Appearance.OriginalSkin));
        Assert.Equal(("scholar", parts["hair"]), (peep.Appearance.Attachments["top"], peep.Appearance.Attachments["hair"]));

        _game.Click("Next");
        var neighbour = screen.CurrentPeep!;
        _game.Click(screen.StoreItemRoot.FindChild("outfit_winter/ClothingHut_Wear")!);
        _game.Click("Previous");
        Confirm("outfit_scholar/ClothingHut_TakeOff");
        Assert.Equal(("", skin), (peep.Appearance.SkinPack, peep.Appearance.Skin));
        Assert.Equal(parts, peep.Appearance.Attachments);

        _game.ComeBack();
        Assert.Equal(neighbour.ID, Assert.Single(_game.Peeps, each => each.Appearance.SkinPack == "winter").ID);
        Assert.NotNull(_game.Module<InventoryModule>().GetItem("outfit_scholar"));

        // Paid once, and the village saves no purchase on its way once none is.
        Assert.Equal((60, 0), Purse);
        Assert.DoesNotContain("\"clothing\"", _game.RelaunchAndReadSaves()["MainIsland"]);
    }

    /// <summary>
    /// An outfit can be worn without being bought: the shade on the lava field hands out its heat for nothing. Its item then
    /// offers it for sale at its price as well as to take off, each control doing its own job, and all of the card's parts
    /// fit within the card, clear of one another, on the very frame that the carousel comes back to its wearer.
    /// </summary>
    [Fact]
    public void AnOutfitWornButNotOwnedIsOfferedForSaleAndToTakeOffWithinItsCard()
    {
        var peep = _game.Peeps[2];
        peep.WearOutfit("scholar");
        Hut.Launch(peep);
        var card = _game.WaitForScreen<ClothingHutScreen>().StoreItemRoot.FindChild("outfit_scholar")!;
        var item = card.Require<ClothingHutItem>();
        _game.Click("Next");
        Assert.Equal((true, false), (item.CostRoot.IsActive, item.DeselectRoot.IsActive));
        _game.Click("Previous");

        Assert.Equal((true, true, false), (item.CostRoot.IsActive, item.DeselectRoot.IsActive, item.SelectRoot.IsActive));
        Assert.Equal("40", item.CostText.Text);
        var bounds = card.Rect().ScreenRect.Inflate(0.5f);
        var rects = ((SceneObject[])[item.Avatar.Owner, item.NameText.Owner, item.CostRoot, item.DeselectRoot])
            .Select(part => part.Rect().ScreenRect).ToList();
        Assert.All(rects, rect => Assert.True(bounds.Contains(rect.Min) && bounds.Contains(rect.Max), $"{rect} in {bounds}"));
        Assert.All(rects.SelectMany((rect, i) => rects.Skip(i + 1).Select(other => (rect, other))),
            pair => Assert.False(pair.rect.Inflate(-0.5f).Overlaps(pair.other), $"{pair.rect} over {pair.other}"));
        Assert.Empty(_game.TextFaults());

        _game.Click(item.CostRoot);
        _game.RunUntil(() => _game.Shows(Terms.Translate("ClothingHut_Buy_Title")));
        _game.Click("AP_No");
        _game.Click(item.DeselectRoot);
        _game.RunUntil(() => _game.Shows(Terms.Translate("ClothingHut_Remove_Title")));
        _game.Click("AP_Yes");
        _game.RunFor(1);

        Assert.Equal(("", (100, 8000)), (peep.Appearance.SkinPack, Purse));
        Assert.Equal((true, false), (item.CostRoot.IsActive, item.DeselectRoot.IsActive));
    }

    /// <summary>What the village owns and what the villager wears decide the item's controls: a price to buy with, the outfit
    /// to put on, or the outfit to take off.</summary>
    [Theory]
    [InlineData(false, false, "Buy")]
    [InlineData(false, true, "Buy TakeOff")]
    [InlineData(true, false, "Wear")]
    [InlineData(true, true, "TakeOff")]
    public void AnItemOffersWhatTheVillageOwnsAndTheVillagerWears(bool owned, bool worn, string controls)
    {
        var peep = _game.Peeps[2];
        if (owned)
        {
            _game.Module<InventoryModule>().AwardItems(["outfit_scholar"], _ => { }, null);
            _game.RunFor(1);
        }

        if (worn)
        {
            peep.WearOutfit("scholar");
        }

        Hut.Launch(peep);
        var item = _game.WaitForScreen<ClothingHutScreen>().StoreItemRoot.FindChild("outfit_scholar")!.Require<ClothingHutItem>();
        _game.RunFor(0.5);

        var shown = new[] { ("Buy", item.CostRoot), ("Wear", item.SelectRoot), ("TakeOff", item.DeselectRoot) }
            .Where(control => control.Item2.IsActive).Select(control => control.Item1);
        Assert.Equal(controls, string.Join(' ', shown));
    }

    // The purchase that failed is over once what it took is given back: the outfit can be bought again, and is paid for once.
    [Theory]
    [InlineData("outfit_scholar", 1)]
    [InlineData("outfit_scholar", 2)]
    [InlineData("outfit_winter", 1)]
    public void AFailedPaymentOrGrantCostsNothing(string outfit, int failingCall)
    {
        Hut.Launch();
        var screen = _game.WaitForScreen<ClothingHutScreen>();
        var calls = 0;
        _game.Services.Faults.Otherwise = call =>
            call == "ExecuteCloudScript" && ++calls == failingCall ? Services.Fault.Refused : Services.Fault.None;
        _game.Click(screen.StoreItemRoot.FindChild($"{outfit}/Buy")!);
        _game.Click("AP_Yes");
        _game.RunUntil(() => _game.Shows("Something went wrong"));
        _game.ForgiveErrors("");
        _game.RunFor(1);
        _game.Click("Ok");

        _game.WaitForScreen<ClothingHutScreen>();
        Assert.Equal((100, 8000), Purse);
        Assert.Equal("", screen.CurrentPeep!.Appearance.SkinPack);

        _game.Services.Faults.Otherwise = null;
        Confirm($"{outfit}/Buy");
        Assert.Equal((outfit == "outfit_winter" ? (100, 0) : (60, 8000), true), (Purse, IsOwned(outfit)));
    }

    // An outfit bought with vovevodur is charged in one request and granted in the next; one bought with tech points has them
    // taken in the village, saved later, and is granted in one request. A game that dies after the charge, before the grant,
    // starts again with the vovevodur gone and no outfit; one that dies after a grant paid in points starts again with the
    // outfit and the points both. The first and the last rows fail today: paid for and lost, and had for nothing.
    [Theory]
    [InlineData("outfit_scholar", 1)]
    [InlineData("outfit_scholar", 2)]
    [InlineData("outfit_winter", 1)]
    public void AGameKilledJustAfterAnOutfitsPaymentOrGrantHasItPaidForOnce(string outfit, int deadAfterCall)
    {
        Hut.Launch();
        var screen = _game.WaitForScreen<ClothingHutScreen>();
        _game.SettleSaves();
        var calls = 0;
        _game.Services.Faults.Otherwise = call =>
        {
            var isDead = calls >= deadAfterCall;
            calls += call == Playtest.Payment ? 1 : 0;
            return isDead ? Services.Fault.Refused : Services.Fault.None;
        };
        _game.Click(screen.StoreItemRoot.FindChild($"{outfit}/Buy")!);
        _game.Click("AP_Yes");
        _game.RunUntil(() => calls >= deadAfterCall);
        _game.DieAfterSaving();
        _game.ForgiveErrors("");
        _game.Relaunch();
        _game.EnterVillage();
        _game.RunFor(3);

        var owned = _game.Module<InventoryModule>().GetItem(outfit) is not null;
        Assert.Equal(outfit == "outfit_winter" ? (100, 0, true) : (60, 8000, true), (_game.Vovevodur,
            _game.Stock(VillageResourceType.TechPoints), owned));
    }

    // The balance moved behind the game's back cannot tell whether the charge landed: the outfit is granted rather than lost.
    // An outfit paid in points whose grant never went is asked for again, as its points were saved taken.
    [Theory]
    [InlineData("outfit_scholar", Death.AsTheRequestGoes, 0, 100, 8000, false, false)]
    [InlineData("outfit_scholar", Death.AsTheRequestGoes, 5, 105, 8000, true, true)]
    [InlineData("outfit_scholar", Death.AfterARefusal, 0, 100, 8000, false, false)]
    [InlineData("outfit_scholar", Death.AfterItLanded, -5, 55, 8000, true, true)]
    [InlineData("outfit_winter", Death.AsTheRequestGoes, 0, 100, 0, true, false)]
    [InlineData("outfit_winter", Death.AfterARefusal, 0, 100, 8000, false, false)]
    public void AnOutfitIsPaidForOnceWhereverTheGameDies(
        string outfit, Death death, int movedElsewhere, int vovevodur, int techPoints, bool owned, bool warned)
    {
        Hut.Launch();
        var screen = _game.WaitForScreen<ClothingHutScreen>();
        _game.SettleSaves();
        _game.DieAround(Playtest.Payment, death, () =>
        {
            _game.Click(screen.StoreItemRoot.FindChild($"{outfit}/Buy")!);
            _game.Click("AP_Yes");
        }, movedElsewhere);

        Assert.Equal(((vovevodur, techPoints), owned), (Purse, IsOwned(outfit)));
        Assert.Equal(warned, _game.Logged.Any(line => line.Text.Contains("cannot be told, and it is granted rather than lost")));
        _game.DieAndStartAgain();
        Assert.Equal(((vovevodur, techPoints), owned), (Purse, IsOwned(outfit)));
    }

    // Got another way while its purchase's save was on its way, the outfit is not paid for, and points taken are given back.
    [Theory]
    [InlineData("outfit_scholar")]
    [InlineData("outfit_winter")]
    public void AnOutfitGotWhileItsPurchaseIsBeingSavedIsNotPaidFor(string outfit)
    {
        var peep = _game.Peeps[2];
        Hut.Launch(peep);
        var screen = _game.WaitForScreen<ClothingHutScreen>();
        var areSavesRefused = true;
        _game.Services.Faults.Otherwise = call =>
            areSavesRefused && call == "UpdateUserData" ? Services.Fault.Refused : Services.Fault.None;
        _game.Click(screen.StoreItemRoot.FindChild($"{outfit}/Buy")!);
        _game.Click("AP_Yes");
        _game.RunFor(1);
        _game.Module<InventoryModule>().AwardItems([outfit], _ => { }, null);
        _game.RunFor(1);
        areSavesRefused = false;
        _game.RunFor(5);

        Assert.Equal(((100, 8000), outfit["outfit_".Length..]), (Purse, peep.Appearance.SkinPack));
        _game.DieAndStartAgain();
        Assert.Equal(((100, 8000), true), (Purse, IsOwned(outfit)));
    }

    // While the stamp waits for its save, 25 vovevodur are earned: the balance saved is the one held as the charge goes, else
    // the charge that landed would look as if it had not, and the outfit be lost.
    [Fact]
    public void AnOutfitStampedAgainWhenTheBalanceMovesBeforeItIsChargedIsGrantedAfterAKill()
    {
        Hut.Launch();
        var screen = _game.WaitForScreen<ClothingHutScreen>();
        var (areSavesRefused, charged) = (true, false);
        _game.Services.Faults.Otherwise = call =>
        {
            if (areSavesRefused)
            {
                return call == "UpdateUserData" ? Services.Fault.Refused : Services.Fault.None;
            }

            var wasCharged = charged;
            charged |= call == Playtest.Payment;
            return wasCharged ? Services.Fault.Refused : Services.Fault.None;
        };
        _game.Click(screen.StoreItemRoot.FindChild("outfit_scholar/Buy")!);
        _game.Click("AP_Yes");
        _game.RunFor(1);
        _game.SetVovevodur(125);
        areSavesRefused = false;
        _game.RunUntil(() => charged);
        _game.RunFor(20);
        _game.ForgiveErrors("");
        _game.DieAndStartAgain();

        Assert.Equal((85, true), (_game.Vovevodur, IsOwned("outfit_scholar")));
        Assert.DoesNotContain(_game.Logged, line => line.Text.Contains("cannot be told"));
    }

    // The grant is refused, and the vovevodur are given back in a request that takes a minute; the player goes to Frost and
    // back meanwhile. The purchase is still on its way, so the opening does not judge it by a balance still down by the price
    // and grant the outfit for nothing once the refund lands. A refund refused ends it too, and the next opening judges it:
    // paid for, the outfit is granted.
    [Theory]
    [InlineData(false, 100, false)]
    [InlineData(true, 60, true)]
    public void AnOutfitWhoseRefundIsOnItsWayIsNotJudgedByTheVillageOpenedMeanwhile(bool isRefundRefused, int paid, bool owned)
    {
        Hut.Launch();
        var screen = _game.WaitForScreen<ClothingHutScreen>();
        var calls = 0;
        _game.Services.Faults.OperationStarted += call =>
        {
            calls += call == Playtest.Payment ? 1 : 0;
            _game.Services.Faults.Latency = call == Playtest.Payment && calls == 3 ? TimeSpan.FromSeconds(60) : TimeSpan.Zero;
        };
        _game.Services.Faults.Otherwise = call => call == Playtest.Payment && (calls == 2 || (calls == 3 && isRefundRefused))
            ? Services.Fault.Refused
            : Services.Fault.None;
        _game.Click(screen.StoreItemRoot.FindChild("outfit_scholar/Buy")!);
        _game.Click("AP_Yes");
        _game.RunUntil(() => calls == 3);
        _game.ForgiveErrors("");
        GoToFrostAndBack();
        _game.RunFor(65);
        _game.ForgiveErrors("");
        GoToFrostAndBack();
        _game.RunFor(3);

        Assert.Equal((paid, owned), (_game.Vovevodur, IsOwned("outfit_scholar")));
        _game.DieAndStartAgain();
        Assert.Equal((paid, owned), (_game.Vovevodur, IsOwned("outfit_scholar")));
        Assert.DoesNotContain("\"clothing\"", _game.RelaunchAndReadSaves()["MainIsland"]);

        void GoToFrostAndBack()
        {
            TestIsle.GoTo(_game, FrostObjects.Island);
            ScreenManager.CloseAll();
            TestIsle.GoTo(_game, VillageState.FirstVillageScene);
            ScreenManager.CloseAll();
        }
    }

    // A purchase saved whole is judged by the inventory and the balance; one that does not read whole, or names nothing that
    // is an outfit, is told of and dropped, and the village's document beside it is kept.
    [Theory]
    [InlineData("{'buying':{'outfit':'outfit_scholar','price':40,'currency':'LS','vovevodurBefore':140}}", true, false)]
    [InlineData("{'buying':{'outfit':'outfit_winter','price':8000,'currency':'TP'}}", true, false)]
    [InlineData("{'buying':{'price':40,'currency':'LS','vovevodurBefore':140}}", false, true)]
    [InlineData("{'buying':{'outfit':'outfit_nobody_made','price':40,'currency':'LS','vovevodurBefore':140}}", false, true)]
    [InlineData("{'buying':{'outfit':'potion_speed','price':40,'currency':'LS','vovevodurBefore':140}}", false, true)]
    [InlineData("{'buying':{'outfit':'outfit_scholar','price':40,'currency':'LS'}}", false, true)]
    [InlineData("{'buying':{'outfit':'outfit_scholar','price':40,'currency':'LS','vovevodurBefore':-1}}", false, true)]
    [InlineData("{'buying':{'outfit':'outfit_scholar','price':40,'currency':'LS','vovevodurBefore':'a'}}", false, true)]
    [InlineData("{'buying':{'outfit':'outfit_scholar','price':40,'currency':'LS','vovevodurBefore':null}}", false, true)]
    [InlineData("{'buying':{'outfit':'outfit_scholar','price':0,'currency':'LS','vovevodurBefore':140}}", false, true)]
    [InlineData("{'buying':{'outfit':'outfit_scholar','price':40,'currency':'RM','vovevodurBefore':140}}", false, true)]
    [InlineData("{'buying':{'outfit':'outfit_scholar','price':40,'currency':'LS','vovevodurBefore':3000000000}}", false, true)]
    [InlineData("{'buying':['outfit_scholar']}", false, true)]
    [InlineData("{'buying':null}", false, true)]
    [InlineData("50", false, true)]
    public void APurchaseSavedOnItsWayIsJudgedOrIfTornToldOfAndDropped(string section, bool owned, bool isDamaged)
    {
        RelaunchWithClothing(section);
        _game.EnterVillage();
        _game.RunFor(3);

        Assert.Equal(((100, 8000), owned), (Purse, IsOwned("outfit_scholar") || IsOwned("outfit_winter")));
        Assert.Equal(isDamaged ? 1 : 0, _game.ForgiveErrors("Section \"clothing\""));
        _game.DieAndStartAgain();
        Assert.Equal((100, 8000), Purse);
        Assert.Equal(0, _game.ForgiveErrors("Section \"clothing\""));
    }

    // The judged grant is refused: the purchase stays saved, paid for as it was, and the next opening grants the outfit.
    [Theory]
    [InlineData("{'buying':{'outfit':'outfit_scholar','price':40,'currency':'LS','vovevodurBefore':140}}")]
    [InlineData("{'buying':{'outfit':'outfit_scholar','price':8000,'currency':'TP'}}")]
    public void AJudgedGrantThatIsRefusedIsAskedForAgainAtTheNextOpening(string section)
    {
        RelaunchWithClothing(section);
        _game.Services.Faults.Otherwise = call => call == Playtest.Payment ? Services.Fault.Refused : Services.Fault.None;
        _game.EnterVillage();
        _game.RunFor(3);
        Assert.False(IsOwned("outfit_scholar"));

        _game.DieAndStartAgain();
        Assert.Equal(((100, 8000), true), (Purse, IsOwned("outfit_scholar")));
        Assert.DoesNotContain("\"clothing\"", _game.RelaunchAndReadSaves()["MainIsland"]);
    }

    // An outfit that the inventory already holds was granted before the game stopped: its purchase is cleared and not asked
    // for again, which the backend, refusing every grant here, would have left saved.
    [Theory]
    [InlineData("{'buying':{'outfit':'outfit_scholar','price':40,'currency':'LS','vovevodurBefore':140}}")]
    [InlineData("{'buying':{'outfit':'outfit_scholar','price':8000,'currency':'TP'}}")]
    public void AnOutfitHeldWhenItsPurchaseIsJudgedIsNotAskedForAgain(string section)
    {
        _game.CallBackend(new ExecuteCloudScriptRequest("AwardItems", new JArray("outfit_scholar")));
        RelaunchWithClothing(section);
        _game.Services.Faults.Otherwise = call => call == Playtest.Payment ? Services.Fault.Refused : Services.Fault.None;
        _game.EnterVillage();
        _game.RunFor(3);
        _game.SettleSaves();

        Assert.Equal(((100, 8000), true), (Purse, IsOwned("outfit_scholar")));
        Assert.DoesNotContain(_game.CloudData().Values, save => save?.Contains("\"clothing\"") == true);
    }

    [Fact]
    public void ClosingTheGameDuringThePaymentStillDressesTheVillager()
    {
        Hut.Launch(_game.Peeps[1]);
        _game.Click(_game.WaitForScreen<ClothingHutScreen>().StoreItemRoot.FindChild("outfit_scholar/Buy")!);
        _game.Services.Faults.Latency = TimeSpan.FromSeconds(1);
        _game.Click("AP_Yes");
        _game.ComeBack();
        Assert.Equal((60, "scholar"), (_game.Vovevodur, _game.Peeps[1].Appearance.SkinPack));
    }

    // Built as the first avatar wore them, the outfits' skins cost the hut's first frame about 20 ms.
    [Fact]
    public void TheOutfitsOnOfferAreDressedForBothRigsBeforeTheHutOpens()
    {
        var outfits = _game.Module<CatalogModule>().GetProductsOfClass("clothingitem")
            .Select(product => product.CustomGameData).OfType<ClothingItemCustomGameData>()
            .Where(outfit => outfit.Islands?.Contains(_game.Village.VillageId) == true).Select(outfit => outfit.SkinKey!).ToList();
        List<(string, Gender, bool)> dressed = [];
        ScreenManager.OnStackStateChange += Look;
        Hut.Launch();
        _game.WaitForScreen<ClothingHutScreen>();
        ScreenManager.OnStackStateChange -= Look;

        Assert.Equal(2 * outfits.Count, dressed.Count);
        Assert.All(dressed, each => Assert.True(each.Item3, $"{each.Item1} for {each.Item2}"));

        // Seen as the screen is pushed, before anything has been put on its avatars.
        void Look()
        {
            if (dressed.Count == 0 && ScreenManager.GetScreenInstance<ClothingHutScreen>() is { } screen)
            {
                var avatar = screen.PeepAvatars[1].Avatar;
                foreach (var (gender, rig) in (ReadOnlySpan<(Gender, Rig)>)[(Gender.Male, avatar.MalePeepSkeletonData),
                    (Gender.Female, avatar.FemalePeepSkeletonData)])
                {
                    dressed.AddRange(outfits.Select(outfit => (outfit, gender, rig.HasBuilt(PeepSkinManager.SkinNameOf(gender, outfit)))));
                }
            }
        }
    }

    // The items are dressed only once the hut has opened: what their outfits add to the villager's own look must be among
    // what it waits for, or the first frame rasterises it.
    [Fact]
    public void TheOutfitsAsTheItemsShowThemAreMadeWhileTheHutWaits()
    {
        HashSet<Sprite>? named = null;
        ArtWaits.Watch();
        ScreenManager.OnStackStateChange += Look;
        Hut.Launch();
        var hut = _game.WaitForScreen<ClothingHutScreen>();
        ScreenManager.OnStackStateChange -= Look;
        _game.Step();

        var items = Scenes.FindAll<ClothingHutItem>();
        Assert.NotEmpty(items);
        // Every face of that view, blinking too, is made with the isle.
        var avatar = hut.PeepAvatars[1].Avatar;
        var ownLook = Sprite.ShownIn(avatar.Owner)
            .Concat(VillagerBody.FirstPictures(avatar.MalePeepSkeletonData)).Concat(VillagerBody.FirstPictures(avatar.FemalePeepSkeletonData));
        var added = items.SelectMany(item => Sprite.ShownIn(item.Avatar.Owner)).Except(ownLook).ToHashSet();
        Assert.NotEmpty(added);
        Assert.Empty(added.Except(named!).Select(sprite => sprite.Name));
        Assert.Subset(ArtWaits.Handed, named!);

        void Look() => named ??= ScreenManager.GetScreenInstance<ClothingHutScreen>()?.ArtOnOpening().ToHashSet();
    }

    /// <summary>
    /// A villager's own look wins over the outfit they wear, even where their own part was none: on an item the outfit's base
    /// then shows there, not the worn outfit's part. No outfit of ours leaves a part of its own undressed but the hair, which no
    /// outfit takes, so the fixture gives a villager hair that they came to wear over none.
    /// </summary>
    [Fact]
    public void AnItemShowsNoneOfAWornPartWhereTheVillagersOwnWasNone()
    {
        var peep = _game.Peeps[0];
        var look = peep.Appearance;
        look.Attachments.Remove(PeepSkinManager.HairPart);
        Hut.Launch(peep);
        var screen = _game.WaitForScreen<ClothingHutScreen>();
        var items = Scenes.FindAll<ClothingHutItem>();
        var (ownItems, ownPreview) = (items.Select(item => Dressed(item.Avatar)).ToList(), Dressed(screen.PeepAvatars[1].Avatar));

        var catalogue = peep.Identity.Gender == Gender.Male ? _game.Village.MaleSkins : _game.Village.FemaleSkins;
        look.SetAttachment(PeepSkinManager.HairPart, catalogue.Skins.First(entry => entry.ID != look.Skin).ID);
        Assert.Equal("", look.OriginalAttachments[PeepSkinManager.HairPart]);
        screen.UpdateDisplay();

        Assert.NotEqual(ownPreview, Dressed(screen.PeepAvatars[1].Avatar));
        Assert.Equal(ownItems, items.Select(item => Dressed(item.Avatar)));

        static List<Attachment?> Dressed(PeepAvatar avatar)
        {
            var skeleton = avatar.SkeletonGraphic.Skeleton;
            return [.. skeleton.Slots.Select((_, index) => skeleton.Skin![index])];
        }
    }

    [Fact]
    public void TakingOffNothingOrPuttingOnAnOutfitWithoutPartsChangesOnlySkinAndPack()
    {
        var peep = _game.Peeps[0];
        var look = peep.Appearance;
        var (skin, parts) = (look.Skin, new Dictionary<string, string>(look.Attachments));

        peep.TakeOffOutfit();
        Assert.Equal((skin, "", ""), (look.Skin, look.SkinPack, look.OriginalSkin));

        // The frames draw the villager in a skin that no catalogue holds, which must log no error.
        peep.WearOutfit("outfit_nobody_made");
        _game.Step(2);
        Assert.Equal(("outfit_nobody_made", "outfit_nobody_made", skin), (look.Skin, look.SkinPack, look.OriginalSkin));
        Assert.Equal(parts, look.Attachments);
        Assert.Empty(look.OriginalAttachments);
    }

    [Fact]
    public void WithNobodyAliveTheScreenClosesAtOnce()
    {
        var screen = _game.OpenScreen<ClothingHutScreen>();
        foreach (var peep in _game.Peeps)
        {
            peep.HealthStatus.SetDead(0, "bad luck");
        }

        screen.Setup(null);
        _game.Step(3);
        Assert.False(ScreenManager.IsScreenActive<ClothingHutScreen>());
    }

    /// <summary>
    /// Opened for one of the dead, the carousel starts at the first living name; opened plainly, at the selected villager.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCarouselStartsAtTheFirstLivingNameOrTheSelectedAndWrapsAtBothEnds(bool selected)
    {
        var dead = _game.Peeps[0];
        _game.Kill(dead);
        var byName = _game.Peeps.Where(peep => peep.HealthStatus.IsAlive()).OrderBy(peep => peep.Identity.FullName).ToList();
        if (selected)
        {
            _game.Village.SelectionManager.SetSelected(byName[^1]);
            Hut.Launch();
        }
        else
        {
            Hut.Launch(dead);
        }

        var screen = _game.WaitForScreen<ClothingHutScreen>();
        var start = selected ? byName.Count - 1 : 0;
        List<Peep?> seen = [screen.CurrentPeep];
        foreach (var arrow in (string[])["Previous", "Next", "Next"])
        {
            _game.Click(arrow);
            seen.Add(screen.CurrentPeep);
        }

        Assert.Equal(
            [byName[start], byName[Maths.Mod(start - 1, byName.Count)], byName[start], byName[(start + 1) % byName.Count]],
            seen);
    }

    [Fact]
    public void WithOneVillagerAliveEveryPlaceOfTheCarouselShowsThemAndTheArrowsStay()
    {
        _game.Peeps.Skip(1).ToList().ForEach(peep => _game.Kill(peep));
        var only = _game.Peeps[0];
        Hut.Launch();
        var screen = _game.WaitForScreen<ClothingHutScreen>();
        _game.Click("Next");
        _game.Click("Previous");

        Assert.Equal((only, only.Identity.FullName), (screen.CurrentPeep, screen.PeepAvatars[1].Name!.Text));
        var looks = screen.PeepAvatars.Select(place => place.Avatar.SkeletonGraphic.Skeleton).Select(skeleton =>
            skeleton.Slots.Select((_, index) => skeleton.Skin![index]).ToList()).ToList();
        Assert.Equal([looks[1], looks[1], looks[1]], looks);
    }

    private bool IsOwned(string outfit) => _game.Module<InventoryModule>().GetItem(outfit) is not null;

    /// <summary>Starts the game again with the village's <c>clothing</c> section as given, quoted with apostrophes.</summary>
    private void RelaunchWithClothing(string section)
    {
        var (key, text) = _game.RelaunchAndReadSaves().Single(save => save.Value.Contains("\"grants\""));
        var document = JObject.Parse(text);
        document["data"]!["clothing"] = JToken.Parse(section.Replace('\'', '"'));
        _game.RelaunchWithSaves((key, document.ToString(Newtonsoft.Json.Formatting.None)));
    }

    private void Confirm(string button)
    {
        _game.Click(_game.WaitForScreen<ClothingHutScreen>().StoreItemRoot.FindChild(button)!);
        _game.Click("AP_Yes");
        _game.RunFor(1);
    }
}
