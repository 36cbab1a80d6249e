/*
 * Plays the village through the pointer: villagers are picked up, carried and dropped, the game is
 * stepped on, and the tests check where they stand, what they do and which work they remember.
 * Some tests give the order to interact directly instead, which skips the drag. The man, the woman
 * and the running game come from the base class, and zones, tiles and screens are added per test.
 * Checks that depend on movement or on a screen opening must follow a step or a timed run, since
 * nothing advances between frames.
 */
using Content.Islands.Main;
using Content.Skin;
using Content.Villagers;
using Content.Villagers.Life;
using Engine.Pathfinding;
using Engine.Physics;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Peeps;
using Marrowfen.Peeps.AI;
using Marrowfen.Peeps.Behaviours;
using Marrowfen.Peeps.Components;
using Marrowfen.Peeps.Data;
using Marrowfen.TileTypes;
using Marrowfen.Villages;
using Marrowfen.Villages.ConditionZones;
using Orvane.Data;
using Screens;
using static Marrowfen.Peeps.Components.InteractionController;

namespace Game.Tests.Marrowfen.Peeps;

public sealed class DropTests : VillagerTest
{
    /// <summary>
    /// The first two cases open the slow screen defined at the end of the class, the last two a
    /// plain alert. They differ in how far the player has got with the villager when it appears.
    /// </summary>
    public enum Opening
    {
        OverAPress,
        WhileItWaitsForItsArt,
        AsAPopupOverADrag,
        AsAPopupOverAVillagerHeldAboveTheBush,
    }

    /// <summary>
    /// The points follow the order in the name of the test that uses them: sea, roof, off the
    /// island. The second is a roof because that test builds the hut first.
    /// </summary>
    public static TheoryData<float, float> NoPlaceToStand => new() { { 0, -1000 }, { -170, 185 }, { 900, 1250 } };

    [Theory]
    [MemberData(nameof(NoPlaceToStand))]
    public void ADropInTheSeaOnARoofOrOffTheIslandLandsOnTheNearestGround(float x, float y)
    {
        Build("Hut1");

        Game.DragTo(Man, new Vector2(x, y));

        // A drop off the island is first pulled back within bounds, and the nearest ground is
        // measured from there rather than from the raw pointer position.
        var aim = Navigation.GetNearestInBoundsPosition(Man.Draggable.LastDraggedPosition).XY();
        Assert.False(PathGrid.Active!.Nearest(aim).IsWalkable);
        var shortestWay = Vector2.Distance(aim, PathGrid.Active.NearestWalkable(aim)!.Value.Centre);
        // Distances are compared instead of positions, because several cells can be equally near.
        // The slack is 25 units.
        Assert.Equal(shortestWay, Vector2.Distance(aim, Man.Owner.PositionXY), 25f);
        Assert.True(PathGrid.Active.Nearest(Man.Owner.PositionXY).IsWalkable);
        // Walkable ground can still be cut off from the rest, so the man must also be able to walk
        // from it to the table.
        Man.InteractionController.InteractWithObject(Village.Objects.GetObject("ResearchTable")!);
        Game.RunUntil(() => Man.Log.Get().Contains("Reached 'ResearchTable'"), seconds: 90);
    }

    [Fact]
    public void InDeepWaterOnlyTheHeadShowsUntilTheVillagerHasSwumAshore()
    {
        var looks = Man.StatusAppearanceController!;
        Game.DragTo(Man, Sites.BoatLanding + new Vector2(0, -130));
        Game.Step(3);
        Assert.True(looks.InWater);
        // The scale may be zero or a hair below it, so an exact comparison with zero would be too
        // strict here.
        Assert.InRange(looks.GetBodyScale(), -0.001f, 0);

        Game.RunUntil(() => !looks.InWater);
        Assert.Equal(1, looks.GetBodyScale());
    }

    // A walk out of the sea is one long straight line, and the ground used to be looked at only at its ends.
    [Fact]
    public void OnTheWayAshoreTheSwimmerStandsUpWithinACellOfTheWatersEdge()
    {
        var looks = Man.StatusAppearanceController!;
        Game.DragTo(Man, Sites.BoatLanding + new Vector2(0, -130));
        var cell = Village.ObstacleTilemap.CellSize;
        bool IsDeep(Vector2 point) => Village.ObstacleTilemap.TileAt(point) is CustomTileBase { TileType: CustomTileType.DeepWater };

        // These two remember the last change between deep water and other ground: where it
        // happened, and which side the villager is on since.
        var crossedAt = Man.Owner.PositionXY;
        var wasDeep = IsDeep(crossedAt);
        var ashore = 0;
        // Runs until 120 frames have been spent out of deep water, with a cap of 3600 frames so
        // that a swimmer who gets stuck ends the loop too.
        for (var frame = 0; frame < 60 * 60 && ashore < 120; frame++)
        {
            Game.Step();
            var at = Man.Owner.PositionXY;
            if (IsDeep(at) != wasDeep)
            {
                (crossedAt, wasDeep) = (at, !wasDeep);
            }

            // The look may lag behind the ground, but for less than one cell after the crossing.
            // Further on it must match the ground underfoot in every frame.
            Assert.True(
                looks.InWater == wasDeep || Vector2.Distance(at, crossedAt) < cell,
                $"a swimmer {Vector2.Distance(at, crossedAt):0} units on from the water's edge");
            ashore += wasDeep ? 0 : 1;
        }

        // Tells the two ends of the loop apart: if the cap was reached first, the count is short
        // and the walk never got properly ashore.
        Assert.Equal(120, ashore);
    }

    /// <summary>
    /// All three are dropped on the same bush, but the last check finds it remembered by just one
    /// villager. A refusal must leave the last workplace empty, or the villager would later be
    /// drawn back to work that was refused.
    /// </summary>
    [Fact]
    public void AnAdultRemembersTheWorkThatAChildAndAMotherRefuse()
    {
        var child = Add(Gender.Male, age: 9);
        Woman.ReproductionInfo.MakePregnant(Man, 1, Skills.Type.None, 0);

        Game.DragOnto(Woman, "BerryBush");
        Assert.Contains(Doing(Woman), VillagerBehaviours.Chosen.Select(own => own.ID));
        Game.DragOnto(child, "BerryBush");
        Game.RunFor(0.5);
        Assert.Contains("too young", child.ObserveString);
        Assert.True(child.Thoughts is { IsShowing: true, CurrentThoughtType: ObjectThoughtType.BadAction });
        Game.DragOnto(Man, "BerryBush");

        Assert.Equal(["", "BerryBush", ""], Game.Peeps.Select(villager => villager.Activity.LastInteractedObject));
    }

    [Fact]
    public void AHeldVillagerCommentsOnWhatIsUnderneath()
    {
        var bush = Village.Objects.GetObject("BerryBush")!;
        Game.PickUp(Man);
        // A camera that still followed someone could move away again after the warp. The pointer
        // is placed last, because the screen point of the bush depends on where the camera looks.
        Village.VillageCamera.ClearFollowedEntity();
        Village.VillageCamera.WarpTo(bush.WorldPosition);
        Game.MovePointer(Game.ScreenPointOf(bush.WorldPosition));
        Game.Step();
        Assert.Contains(bush.DisplayName, Man.ObserveString);
        Assert.Equal("", Doing(Man));
        Game.Release();
    }

    /// <summary>A window that opens by itself, not from the player's tap, over a villager in hand.</summary>
    [Theory]
    [InlineData(Opening.OverAPress)]
    [InlineData(Opening.WhileItWaitsForItsArt)]
    [InlineData(Opening.AsAPopupOverADrag)]
    [InlineData(Opening.AsAPopupOverAVillagerHeldAboveTheBush)]
    public void AScreenThatOpensOverAVillagerInHandSetsThemDownWhereTheyAreAndTheReleaseOrdersNothing(Opening opening)
    {
        var bush = Village.Objects.GetObject("BerryBush")!;
        // Climbs from the foot of the bush in steps of 5 units, up to 145, to the first point
        // where the bush is the topmost hit apart from the man. Something else may cover its foot,
        // and a drop there would miss it. First throws if no point fits.
        var spot = Enumerable.Range(0, 30).Select(step => bush.Owner.PositionXY + new Vector2(0, 5 * step))
            .First(point => Village.VillageCamera.RaycastAll(point.WithZ(0)).Find(hit => hit.Owner != Man.Owner)?.Owner
                == bush.Owner);
        // The test holds the screen back with this task: the screen cannot open before the result
        // is set.
        var art = new TaskCompletionSource();
        Assets.Catalog.AddScreen<SlowToOpen>(() => Ui.Panel().AsModal(new SlowToOpen { Art = art.Task }));
        switch (opening)
        {
            case Opening.OverAPress:
                // The art is ready beforehand, so the screen opens at once, while the man is
                // pressed but not yet picked up.
                art.SetResult();
                Game.PressOn(Man);
                new ScreenReference<SlowToOpen>().Open().Forget();
                break;
            case Opening.WhileItWaitsForItsArt:
                // The screen is asked for before the man is picked up and is still waiting when he
                // is in hand. Completing the art then makes it appear in the middle of the drag.
                new ScreenReference<SlowToOpen>().Open().Forget();
                Game.Step();
                Game.PickUp(Man);
                Assert.False(ScreenManager.AnyScreensOpen);
                art.SetResult();
                break;
            case Opening.AsAPopupOverAVillagerHeldAboveTheBush:
                // Where the villager hangs when the window opens is where a drop would look, so nothing there may take them.
                Game.PickUp(Man);
                Game.LookAt(spot);
                Game.Step();
                // The villager hangs at an offset from the pointer. Taking the offset away puts
                // him, and not the pointer, over the spot.
                Game.MovePointer(Game.ScreenPointOf(spot.WithZ(0) - Man.Draggable.DragOffset));
                GenericAlert.DisplayAlert("Word from afar", "It came by itself.");
                break;
            default:
                Game.PickUp(Man);
                GenericAlert.DisplayAlert("Word from afar", "It came by itself.");
                break;
        }

        Game.RunUntil(() => Game.TopScreen is not null, seconds: 2);
        var screen = Game.TopScreen;
        Assert.False(Man.Draggable.IsDragging);
        var setDown = Man.Owner.PositionXY;
        Assert.True(PathGrid.Active!.Nearest(setDown).IsWalkable);

        // The player, who was about to drop the villager on the bush, goes on as if they were still in hand.
        Game.PutDown(Man, spot);
        Game.Step(5);

        Assert.False(Man.Draggable.IsDragging);
        // Up to 30 units are allowed, since he is free to start walking in the frames after he was
        // set down. A release that still counted would have carried him to the bush.
        Assert.InRange(Vector2.Distance(setDown, Man.Owner.PositionXY), 0, 30);
        Assert.Equal("", Man.Activity.LastInteractedObject);
        Assert.NotSame(bush, (Man.BehaviourRunner.ActiveBehaviour as PeepBehaviour)?.BehaviourObject);
        Assert.NotEqual("", Doing(Man));
        // The release must not reach the screen either: the same one is still on top.
        Assert.Same(screen, Game.TopScreen);
    }

    [Fact]
    public void EgotitusIsCaughtAtThePoolRefusesWorkAndWashesOff()
    {
        // Catching it and refusing work both depend on chance, so the drop is repeated until it
        // happens. The pool gets ten seconds a try to take effect, while a refusal shows at once.
        DropUntil(Man, Village.Objects.GetObject("SlimePool")!, () => Man.HealthStatus.IsEgotitus, secondsPerTry: 10);
        DropUntil(Man, Village.Objects.GetObject("BerryBush")!, () => Doing(Man) == BehaviourIds.EgotitusFail, secondsPerTry: 0);
        // The man has it already, which leaves the woman as the last one without. Five full visits
        // to the pool must not change that.
        for (var visit = 0; visit < 5; visit++)
        {
            Game.DragOnto(Woman, "SlimePool");
            Game.RunFor(10);
        }

        Assert.False(Woman.HealthStatus.IsEgotitus, "The last humble villager is spared.");
        Game.DragOnto(Man, "SlimeCure");
        Game.RunUntil(() => !Man.HealthStatus.IsEgotitus, seconds: 15);
    }

    /// <summary>
    /// The limit is the same 75 as for idling: 74 refuses and 75 obeys. A draw of 0 would refuse
    /// anything else, so that row shows that the cure is exempt.
    /// </summary>
    [Theory]
    [InlineData("BerryBush", 74, true)]
    [InlineData("BerryBush", 75, false)]
    [InlineData("SlimeCure", 0, false)]
    public void EgotitusRefusesADropOnADrawBelowItsChanceButNeverTheCure(string target, int draw, bool refuses)
    {
        Man.HealthStatus.MakeEgotitus();
        ScriptedDice.Roll(draw);

        var result = Man.InteractionController.InteractWithObject(Village.Objects.GetObject(target)!);

        Assert.Equal(refuses ? InteractionResult.Ineligible : InteractionResult.Success, result);
        Assert.Equal(refuses, Doing(Man) == BehaviourIds.EgotitusFail);
    }

    [Fact]
    public void AVillagerCursedInThePlayersHandRefusesWhateverItIsDroppedOnAndHoldsOnToNothing()
    {
        // A cursed villager cannot be picked up, so only a curse that strikes while it is held reaches a drop.
        Man.Owner.Position = new Vector3(Sites.Spawn, 0);
        // The first pair drops the woman on another villager, the second drops the man on an
        // object. The curse is set between picking up and putting down, which is the moment under
        // test.
        foreach (var (held, onto) in new (Peep, Component)[] { (Woman, Man), (Man, Village.Objects.GetObject("BerryBush")!) })
        {
            // What the target was doing is kept to show that the drop does not disturb it. For the
            // bush there is no villager, so null is compared with null.
            var theirs = onto.Owner.Get<Peep>()?.BehaviourRunner.ActiveBehaviour;
            var spot = Enumerable.Range(0, 30).Select(step => onto.Owner.PositionXY + new Vector2(0, 5 * step))
                .First(point => Village.VillageCamera.RaycastAll(point.WithZ(0)).Find(hit => hit.Owner != held.Owner)?.Owner
                    == onto.Owner);
            Game.PickUp(held);
            held.HealthStatus.MakeCursed();
            Game.PutDown(held, spot);

            Assert.Equal(Reactions.CursedRefusal.ID, Doing(held));
            Assert.Null(((PeepBehaviour)held.BehaviourRunner.ActiveBehaviour!).BehaviourObject);
            Assert.Same(theirs, onto.Owner.Get<Peep>()?.BehaviourRunner.ActiveBehaviour);
        }

        Assert.All(Game.Peeps, villager => Assert.Equal("", villager.Activity.LastInteractedObject));
        Assert.All(Game.Peeps, villager => Assert.Null(villager.InteractionController.EngagedWithPeep));
    }

    [Fact]
    public void IceSendsAVillagerWithoutWinterClothesBackToTheFire()
    {
        Vector2 patch = Sites.MushroomSpots[7];
        var (map, ice) = (Village.ObstacleTilemap!, new IceTile());
        // Counts through a square of seven by seven cells around the patch: step 0 is the corner
        // at -3, -3, step 24 the middle and step 48 the corner at 3, 3.
        foreach (var step in Enumerable.Range(0, 49))
        {
            map[map.WorldToCell(patch + (new Vector2((step % 7) - 3, (step / 7) - 3) * map.CellSize))] = ice;
        }

        // The woman goes first in winter clothes and carries on as she likes, which shows that the
        // ice itself is no obstacle. She is moved away before the man has his turn.
        Woman.Appearance.SetSkinPack("winter");
        Game.DragTo(Woman, patch + new Vector2(0, 30));
        Assert.Contains(Doing(Woman), VillagerBehaviours.Chosen.Select(own => own.ID));
        Game.DragTo(Woman, Sites.Spawn);

        Game.DragTo(Man, patch);
        Assert.Equal(BehaviourIds.MissingColdOutfit, Doing(Man));
        Game.RunUntil(() => Doing(Man) != BehaviourIds.MissingColdOutfit, seconds: 30);
        Assert.IsNotType<IceTile>(Man.Navigation!.GetTileAtMyPosition());
    }

    [Fact]
    public void AZoneTurnsBackDropsAndWalksWhileItsConditionHolds()
    {
        // The zone reads this flag through its condition, so the test can switch it off later
        // without removing the zone.
        var isScorching = new BoolData { Value = true };
        Scenes.Spawn(new SceneObject("Zone").At(Sites.StoneSource).With(
            new CircleCollider { Radius = 170 },
            new ClothingRequiredZone
            {
                Conditions = Conditions.All(Condition.Is(isScorching)),
                PossibleSkins = ["heat"],
                MissingSkinsBehaviours = [Reactions.TooHot],
            }));
        var quarry = Village.Objects.GetObject("StoneSource")!;
        var starts = 0;
        // Counts the starts of the reaction, because a villager who restarted it each frame would
        // look the same by name alone.
        Man.BehaviourRunner.OnBehaviourChanged += started => starts += started?.Source == Reactions.TooHot ? 1 : 0;
        Game.Step(2);

        // The drop is 110 units from the middle of a zone with a radius of 170, so it falls well
        // inside.
        Game.DragTo(Man, (Vector2)Sites.StoneSource + new Vector2(0, -110));
        Assert.Equal((BehaviourIds.MissingHotOutfit, 1), (Doing(Man), starts));

        Woman.InteractionController.InteractWithObject(quarry);
        Game.RunUntil(() => Doing(Woman) == BehaviourIds.MissingHotOutfit, seconds: 2);
        // The walk to the quarry was broken off by the reaction. A place still reserved there
        // would stay closed to others.
        Assert.Equal(0, quarry.Owner.Require<InteractionPointManager>().GetNumReservedInteractionPoints());

        isScorching.Value = false;
        Game.DragOnto(Man, quarry);
        Assert.Equal("StoneSource", Man.Activity.LastInteractedObject);
    }

    [Fact]
    public void AZoneOnTheWayTurnsTheUndressedBackAtItsEdgeAndLetsARetreatThrough()
    {
        // A band across the island between the fire and the quarry: no way east avoids it.
        var band = Scenes.Spawn(new SceneObject("Zone").At(new Vector2(420, -100)).With(
            new BoxCollider { Size = new Vector2(60, 3000) },
            new ClothingRequiredZone { PossibleSkins = ["heat"], MissingSkinsBehaviours = [Reactions.TooHot] }));
        // The band is 60 wide around x 420, so it runs from 390 to 450. The tests of position
        // below use these two edges.
        var inBand = band.Require<Collider>();
        var quarry = Village.Objects.GetObject("StoneSource")!;
        var table = Village.Objects.GetObject("ResearchTable")!;
        Game.Step(2);
        var crossed = new HashSet<Peep>();
        // Notes whoever is inside the band at each check before it tests the goal, so a brief step
        // into it is caught even if the villager is out again at the end.
        bool Watch(Func<bool> isDone)
        {
            crossed.UnionWith(Game.Peeps.Where(villager => inBand.Contains(villager.Owner.PositionXY)));
            return isDone();
        }

        // Starts west of the band with the quarry to the east. The man must turn round before x
        // 390 without having been seen inside.
        Man.Owner.Position = new Vector3(100, -100, 0);
        Man.InteractionController.InteractWithObject(quarry);
        Game.RunUntil(() => Watch(() => Doing(Man) == BehaviourIds.MissingHotOutfit), seconds: 60);
        Assert.DoesNotContain(Man, crossed);
        Assert.True(Man.Owner.PositionXY.X < 390, Man.Log.Get());

        // The same walk in the heat pack leads past 450, so it was the clothing that stopped the
        // man and not the band as such.
        Woman.Appearance.SetSkinPack("heat");
        Woman.Owner.Position = new Vector3(100, -100, 0);
        Woman.InteractionController.InteractWithObject(quarry);
        Game.RunUntil(() => Watch(() => Woman.Owner.PositionXY.X > 450), seconds: 60);

        // Beyond the band, the way home is no sooner refused than the retreat leads through it.
        Man.Owner.Position = new Vector3(560, -100, 0);
        Man.InteractionController.InteractWithObject(table);
        Game.RunUntil(() => Watch(() => Man.Owner.PositionXY.X < 390), seconds: 60);
        // He is still on the retreat after crossing, so the zone did not stop the very reaction
        // that it had set off.
        Assert.Equal(BehaviourIds.MissingHotOutfit, Doing(Man));
    }

    /// <summary>
    /// Its preparation is the task handed in, so a test decides when the screen is ready to show.
    /// </summary>
    private sealed class SlowToOpen : AbstractScreen
    {
        public required Task Art { get; init; }

        protected internal override Task Prepare() => Art;
    }
}
