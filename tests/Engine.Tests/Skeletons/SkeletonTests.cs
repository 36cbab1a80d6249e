/*
 * Plays clips on a small rig and checks where its hand ends up, which events fire and what is
 * drawn. Puppet builds the rig: an arm, a hand 10 along X from it, and two slots on the hand. At
 * rest the hand is therefore at (10, 0), and clips mostly move the arm by round numbers. Advance
 * moves the skeleton alone, while Step and RunFor move it through its spawned renderer. Clip
 * events and completions are collected in one list by the constructor's handlers.
 */
using Engine.Graphics;
using Engine.Skeletons;
using Engine.Tweening;

namespace Engine.Tests.Skeletons;

public sealed class SkeletonTests : EngineTest
{
    /// <summary>
    /// The two look the same and are told apart by reference, so they have to stay separate
    /// objects.
    /// </summary>
    private static readonly Attachment Plain = new(Sprite.White);
    private static readonly Attachment Fancy = new(Sprite.White);

    private readonly SkeletonRenderer _renderer;
    private readonly List<string> _heard = [];

    public SkeletonTests()
    {
        _renderer = Spawn(new SkeletonRenderer(Puppet()));
        Skeleton.Completed += entry => _heard.Add($"{entry.Clip.Name} done");
        Skeleton.EventFired += (_, name) => _heard.Add(name);
    }

    private Skeleton Skeleton => _renderer.Skeleton;

    private Vector2 Hand => Skeleton.FindBone("hand")!.Position;

    /// <summary>
    /// The old clip holds X at 100 and the new one Y at 40. After 0.05 of a 0.2 blend the weight is
    /// 0.25, which gives 75 and 10. X then returns to its rest value, as the new clip has no key
    /// for it.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0f, 100f, 0f)]
    [InlineData(0.2f, 0.05f, 75f, 10f)]
    [InlineData(0.2f, 0.3f, 0f, 40f)]
    [InlineData(0f, 0f, 0f, 40f)]
    public void ANewClipBlendsInAndLetsGoOfWhatOnlyTheOldOneKeyed(float mix, float elapsed, float x, float y)
    {
        Skeleton.Play(0, "right", loop: true);
        Skeleton.Advance(0.5f);
        Skeleton.Play(0, "up", loop: true).MixDuration = mix;
        Skeleton.Advance(elapsed);
        // The 10 is the hand's own offset from the arm, which the rows leave out.
        AssertHandAt(x + 10, y);
    }

    /// <summary>
    /// In one second the arm slides 80 along X and the hand drops 40, with the arm's Y held at 5.
    /// At 0.3125 that is 25 + 10 = 35 and 5 - 12.5 = -7.5. The row at 1.5 is past the end and keeps
    /// the last values.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 5f)]
    [InlineData(0.3125f, 35f, -7.5f)]
    [InlineData(0.9f, 82f, -31f)]
    [InlineData(1.5f, 90f, -35f)]
    public void EveryChannelOfAClipMovesBetweenItsSamplesAndHoldsAtTheEnd(float elapsed, float x, float y)
    {
        Skeleton.Play(0, "wave", loop: false).MixDuration = 0;
        Skeleton.Advance(elapsed);
        AssertHandAt(x, y);
    }

    [Fact]
    public void InterruptingABlendDoesNotMakeThePoseJump()
    {
        Skeleton.Play(0, "right", loop: true);
        Skeleton.Advance(0.5f);
        Skeleton.Play(0, "up", loop: true);
        Skeleton.Advance(0.1f);
        // No time passes from here on, so the hand has to stay at the half-blended (50 + 10, 20)
        // through both interruptions.
        Skeleton.Play(0, "slide", loop: true);
        Skeleton.Play(0, "right", loop: true);
        AssertHandAt(60, 20);
    }

    [Fact]
    public void RotationsBlendTheShortWayRound()
    {
        Skeleton.Play(0, "170", loop: true);
        Skeleton.Advance(0.5f);
        Skeleton.Play(0, "-170", loop: true);
        Skeleton.Advance(0.1f);
        // From 170 to -170 is 20 degrees by way of 180, and halfway the arm points straight back.
        // The long way round would pass through 0 and put the hand at (10, 0).
        AssertHandAt(-10, 0);
    }

    [Fact]
    public void AHigherTrackOverridesOnlyWhatItKeysUntilItIsCleared()
    {
        Skeleton.Play(0, "slide", loop: true);
        Skeleton.Play(10, "up", loop: true);
        // The looping slide is 0.25 into its second round, so X is 20 + 10. Y comes from the
        // higher track, which has no key for X.
        Skeleton.Advance(1.25f);
        AssertHandAt(30, 40);
        Skeleton.Play(10, "right", loop: true).MixDuration = 0;
        // Now the higher track holds X at 100 and hides the slide beneath it, and Y has no key
        // left on either track.
        AssertHandAt(110, 0);
        Skeleton.Clear(10);
        AssertHandAt(30, 0);
    }

    [Fact]
    public void QueuedClipsFollowOnWithoutLosingTimeAndEveryEventFiresOnceARound()
    {
        Skeleton.Play(0, "slide", loop: false);
        Skeleton.Queue(0, "up", loop: false);
        Skeleton.Queue(0, "slide", loop: true);
        // Eight steps make 3.2 s: one for each single clip, and 1.2 for the looping one. The clips
        // end inside a step, so the rest of that step must go to the clip that follows.
        for (var i = 0; i < 8; i++)
        {
            Skeleton.Advance(0.4f);
        }

        Assert.Equal(["start", "half", "slide done", "up done", "start", "half", "slide done", "start"], _heard);
        // Time runs on through the rounds instead of starting again at each one.
        Assert.Equal(1.2, Skeleton.Current(0)!.Time, 3);
    }

    [Fact]
    public void AFinishedOneShotHoldsItsPoseAndAHandlerMayPlayAnother()
    {
        Skeleton.Play(0, "slide", loop: false);
        RunFor(3);
        // No clip is current any more, but the pose stays at the slide's end, 80 + 10.
        Assert.Null(Skeleton.Current(0));
        AssertHandAt(90, 0);
        Assert.Single(_heard, "slide done");

        Skeleton.Play(0, "right", loop: false);
        Skeleton.Queue(0, "slide", loop: true);
        // Added after the queued slide. When "right" ends, the handler's Play must win over the
        // clip that was waiting.
        Skeleton.Completed += _ => Skeleton.Play(0, "up", loop: true);
        RunFor(1.5f);
        Assert.Equal("up", Skeleton.Current(0)!.Clip.Name);
    }

    [Fact]
    public void ScalesSetFromCodeOutlastFramesEvenWhenTheyCancelOutAtTheExtremes()
    {
        Skeleton.Play(0, "up", loop: true);
        // The two scales multiply to 2, so the hand's offset becomes 20, and ScaleX mirrors it to
        // -20. The arm's Y of 40 shrinks to 0.004, within the tolerance.
        Skeleton.FindBone("root")!.Scale = new Vector2(-1e-4f);
        Skeleton.FindBone("arm")!.Scale = new Vector2(-2e4f);
        Skeleton.ScaleX = -1;
        Step(5);
        AssertHandAt(-20, 0);
        // Restores the bones' scales but not ScaleX, so the hand is still mirrored.
        Skeleton.ResetPose();
        AssertHandAt(-10, 40);
    }

    [Fact]
    public void ASlotShowsTheWornSkinThenTheDefaultOneAndObeysItsSwitches()
    {
        var glove = Skeleton.FindSlot("glove")!;
        Assert.Same(Plain, glove.Attachment);
        var custom = Skeleton.Skin = new Skin("custom");
        custom.CopyFrom(Skeleton.Rig.FindSkin("fancy")!);
        Assert.Same(Fancy, glove.Attachment);
        // An emptied entry falls through to the default skin. The copy was edited, so the skin it
        // came from must still hold its own entry.
        custom[glove.Index] = null;
        Assert.Same(Plain, glove.Attachment);
        Assert.Same(Fancy, Skeleton.Rig.FindSkin("fancy")![glove.Index]);

        Skeleton.Play(0, "slide", loop: true);
        // The clip switches "out" on at 0.5 s, and until then the glove's condition fails,
        // although "out" is on at rest.
        Assert.Null(glove.Attachment);
        Skeleton.Advance(0.6f);
        Assert.NotNull(glove.Attachment);
        Skeleton.SetSwitch("bare", true);
        Assert.Null(glove.Attachment);
    }

    [Fact]
    public void AnAttachmentHoldsItsSwitchOnForAsLongAsItIsWorn()
    {
        var glove = Skeleton.FindSlot("glove")!;
        Skeleton.Play(0, "slide", loop: true);
        Skeleton.Advance(0.6f);
        var custom = Skeleton.Skin = new Skin("custom");
        Assert.Same(Plain, glove.Attachment);

        // Worn on the glove, it turns on "bare", which the glove's own condition forbids, so the
        // slot hides itself until the skin is cleared.
        custom[glove.Index] = new Attachment([]) { Switch = "bare" };
        Assert.Null(glove.Attachment);
        custom.Clear();
        Assert.Same(Plain, glove.Attachment);
    }

    [Fact]
    public void ASlotIsTintedUntilItsSlotsAreResetAndFadedWithEveryBoneAboveIt()
    {
        Skeleton.Play(0, "fade", loop: true).MixDuration = 0;
        Skeleton.FindSlot("palm")!.Color = new Color(1, 0.5f, 0);
        // Red is the lowest byte and alpha the highest. The arm's alpha of 0.5 reaches the palm
        // and scales its colour too: 1, 0.5 and 0 become 80, 40 and 00. The glove adds no colour,
        // since this clip doesn't switch "out" on.
        Assert.Equal([0x8000_4080u], ColoursDrawn());
        Skeleton.ResetSlots();
        Assert.Equal([0x8080_8080u], ColoursDrawn());
        Skeleton.Play(0, "vanish", loop: true).MixDuration = 0;
        // At zero alpha no vertices are produced at all, rather than transparent ones.
        Assert.Empty(ColoursDrawn());

        uint[] ColoursDrawn()
        {
            var list = new DrawList();
            Skeleton.Draw(list, Matrix3x2.Identity, Color.White);
            return [.. list.Vertices.ToArray().Select(vertex => vertex.Color).Distinct()];
        }
    }

    [Fact]
    public void WhatIsDrawnFollowsEveryEditOfEitherSkinAndEverySwitch()
    {
        var (glove, red, blue) = (Skeleton.FindSlot("glove")!.Index, Tinted(Color.Red), Tinted(Color.Blue));
        var worn = Skeleton.Skin = new Skin("custom");
        // Both slots are drawn white here, and Distinct merges them. Later on the glove's colour
        // comes first, as its slot was added before the palm's.
        Assert.Equal([Color.White], ColoursDrawn());
        // The skin is edited while worn and not assigned again, so the next draw has to notice the
        // change by itself.
        worn[glove] = red;
        Assert.Equal([Color.Red, Color.White], ColoursDrawn());
        Skeleton.SetSwitch("bare", true);
        Assert.Equal([Color.White], ColoursDrawn());
        Skeleton.SetSwitch("bare", false);
        Assert.Equal([Color.Red, Color.White], ColoursDrawn());
        worn.Clear();
        Assert.Equal([Color.White], ColoursDrawn());
        // Changes the rig's own skin, which is harmless to other tests because each fixture builds
        // a new rig.
        Skeleton.Rig.DefaultSkin[glove] = blue;
        Assert.Equal([Color.Blue, Color.White], ColoursDrawn());
        var other = new Skin("other") { [glove] = red };
        worn.CopyFrom(other);
        Assert.Equal([Color.Red, Color.White], ColoursDrawn());
        Skeleton.Skin = null;
        Assert.Equal([Color.Blue, Color.White], ColoursDrawn());

        // Two looks edited as often as each other are still two looks.
        Skeleton.Skin = new Skin("red") { [glove] = red };
        Assert.Equal([Color.Red, Color.White], ColoursDrawn());
        Skeleton.Skin = new Skin("green") { [glove] = Tinted(Color.Green) };
        Assert.Equal([Color.Green, Color.White], ColoursDrawn());

        static Attachment Tinted(Color tint) => new(new Attachment.Layer(Sprite.White, tint));

        Color[] ColoursDrawn()
        {
            var list = new DrawList();
            Skeleton.Draw(list, Matrix3x2.Identity, Color.White);
            return [.. list.Vertices.ToArray().Select(vertex => vertex.Color).Distinct().Select(packed =>
                Color.FromBytes((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24)))];
        }
    }

    [Fact]
    public void AFollowerKeepsToItsBoneAndToItsOwnDepth()
    {
        _renderer.Owner.Position = new Vector3(500, 200, 0);
        var follower = Spawn(new BoneFollower { Skeleton = _renderer, BoneName = "hand" });
        follower.Owner.Position = new Vector3(0, 0, -3);
        Skeleton.Play(0, "up", loop: true);
        Step();
        // The renderer's (500, 200) plus the hand's (10, 40); Z stays at the follower's -3 instead
        // of taking the renderer's 0.
        Assert.Equal(new Vector3(510, 240, -3), follower.Owner.Position);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void ACameraFramingTheSkeletonDrawsThePortraitPoseInStepAndTheWorldKeepsItsOwn(float mirror)
    {
        Skeleton.Play(0, "right", loop: true);
        Skeleton.Play(10, "slide", loop: true).MixDuration = 0;
        Skeleton.Advance(0.25f);
        var world = Drawn(new Camera());
        // Replaces the clip on track 10 only for a camera whose Subject is this object. Track 0
        // goes on playing "right" in both pictures.
        Skeleton.SetPortraitClip(10, "up", mirror);
        var portrait = Drawn(new Camera { Subject = _renderer.Owner });

        // What a skeleton really playing the portrait's clips, mirrored as it is, would draw.
        var model = new Skeleton(Puppet()) { ScaleX = mirror };
        // The model needs no Advance: both its clips hold a constant value, so their time makes no
        // difference.
        model.Play(0, "right", loop: true);
        model.Play(10, "up", loop: true);
        var list = new DrawList();
        model.Draw(list, _renderer.Owner.LocalToWorld, Color.White);
        Assert.NotEmpty(world);
        Assert.NotEqual(world, portrait);
        Assert.Equal(list.Vertices.ToArray(), portrait);
        Assert.Equal(world, Drawn(new Camera()));
        // The slide at 0.25 gives 20 + 10. X is positive in the mirrored case too, so drawing the
        // portrait left no trace on the skeleton's own pose.
        AssertHandAt(30, 0);

        Skeleton.SetPortraitClip(10, null, null);
        Assert.Equal(world, Drawn(new Camera { Subject = _renderer.Owner }));

        Vertex[] Drawn(Camera camera)
        {
            var drawn = new DrawList();
            _renderer.Draw(drawn, camera);
            return drawn.Vertices.ToArray();
        }
    }

    [Fact]
    public void APortraitDrawnFirstAfterAnUpdateShowsThePortraitPoseWithItsGlove()
    {
        // Picture cameras draw before the world's, so a portrait is the first to ask for the pose after an update.
        Skeleton.Play(0, "right", loop: true);
        Skeleton.Play(10, "up", loop: true).MixDuration = 0;
        Skeleton.SetPortraitClip(10, "slide", null);
        Step();
        // Makes the pose out of date once more after the frame, so that the portrait draw has to
        // work it out first.
        Skeleton.Advance(0.75f);
        var portrait = new DrawList();
        _renderer.Draw(portrait, new Camera { Subject = _renderer.Owner });

        // Only the portrait's clip switches the glove on, so it is drawn only in that pose.
        var model = new Skeleton(Puppet());
        model.Play(0, "right", loop: true);
        model.Play(10, "slide", loop: true).MixDuration = 0;
        // One frame from Step plus the manual advance, to put the model at the same clip time. It
        // is past 0.5, where the slide switches the glove on.
        model.Advance(FrameSeconds + 0.75f);
        var list = new DrawList();
        model.Draw(list, _renderer.Owner.LocalToWorld, Color.White);
        var world = new DrawList();
        _renderer.Draw(world, new Camera());
        Assert.True(portrait.Vertices.Length > world.Vertices.Length, "The glove is not drawn in the portrait.");
        Assert.Equal(list.Vertices.ToArray(), portrait.Vertices.ToArray());
    }

    /// <summary>
    /// Builds a new rig on each call, so a test may edit its skins freely. The glove shows while
    /// "out" is on and "bare" is off. "out" is on at rest, but once a clip plays it is on only
    /// where a clip switches it. Hold keys a constant, Slide moves a bone along X and Lift along Y.
    /// </summary>
    private static Rig Puppet() => new RigBuilder("Puppet", default) { DefaultMix = 0.2f, RestSwitches = "out" }
        .Bone("arm").Bone("hand", "arm", x: 10)
        .Slot("glove", "hand", Plain, when: "out !bare")

        // Shown in every pose, so that a pose can be told from another by what is drawn.
        .Slot("palm", "hand", Plain)
        .Skin("fancy", () => [("glove", Fancy)])
        .Clip("right", 1, c => c.Hold("arm", Channel.X, 100))
        .Clip("up", 1, c => c.Hold("arm", Channel.Y, 40))
        .Clip("170", 1, c => c.Hold("arm", Channel.Rotation, 170))
        .Clip("-170", 1, c => c.Hold("arm", Channel.Rotation, -170))
        .Clip("wave", 1, c => c.Slide("arm", (0, 0), (1, 80, Ease.Linear)).Hold("arm", Channel.Y, 5)
            .Lift("hand", (0, 0), (1, -40, Ease.Linear)))
        .Clip("fade", 1, c => c.Hold("arm", Channel.Alpha, 0.5f))
        .Clip("vanish", 1, c => c.Hold("arm", Channel.Alpha, 0))
        .Clip("slide", 1, c =>
            c.Slide("arm", (0, 0), (1, 80, Ease.Linear)).Event("start", 0).Event("half", 0.5f).Switch("out", 0.5f))
        .Build();

    /// <summary>
    /// The tolerance absorbs rounding, and the 0.004 that the test with extreme scales leaves in Y.
    /// </summary>
    private void AssertHandAt(float x, float y) =>
        Assert.True(Vector2.Distance(Hand, new Vector2(x, y)) < 0.02f, $"The hand is at {Hand}, not <{x}, {y}>.");
}
