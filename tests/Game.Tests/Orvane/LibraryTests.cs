/*
 * Checks small library pieces: dictionaries with unusual rules for missing keys, the choice of a
 * template by platform flags, gradients baked into a texture, and the stacking of overlay cameras.
 * Dictionary misuse is logged and not thrown, while a gradient row out of range does throw.
 */
using Corvel.CameraTools;
using Corvel.Collections;
using Corvel.TextureTools;
using Engine.Graphics;

namespace Game.Tests.Orvane;

public sealed class LibraryTests : StageTest
{
    [Fact]
    public void ATinyDictionaryNeverAddsByWritingAndSharesItsPairsWithACopy()
    {
        TinyDictionary<string, int> original = new() { { "a", 1 } };
        // Neither a second Add nor an indexer write to a missing key changes the contents; each
        // just logs an error.
        original.Add("a", 2);
        Game.ExpectError("Item already present!");
        original["b"] = 3;
        Game.ExpectError("Key not present! b");
        Assert.Equal([KeyValuePair.Create("a", 1)], original);

        // The copy has its own list of keys but the same pair objects, so writing 4 through it
        // shows in the original, while removing the key from it does not.
        var copy = new TinyDictionary<string, int>(original) { ["a"] = 4 };
        copy.RemoveKey("a");
        Assert.Equal((4, 0), (original["a"], copy.Count));
    }

    [Fact]
    public void AMissingKeyIsNamedByItsOwnTextAndACombinationOfFlagsByItsNumber()
    {
        PlatformObject choice = new() { { PlatformEnumFlags.Windows, new Template("0", () => new SceneObject("")) } };
        TinyDictionary<string?, int> counts = new();

        // A combination without a name of its own is reported as its number, 24, and a null key as
        // empty text.
        _ = (choice[PlatformEnumFlags.Android], choice[PlatformEnumFlags.iOS | PlatformEnumFlags.Android]);
        _ = (counts["b"], counts[null]);

        string[] messages = ["Key not present! Android", "Key not present! 24", "Key not present! b", "Key not present! "];
        Assert.All(messages, message => Assert.True(Game.ForgiveError(message), message));
    }

    [Fact]
    public void ADefaultDictionaryMakesTheDefaultForAMissingKeyHoweverItIsReached()
    {
        var made = 0;
        var tally = new DefaultDictionary<string, int>(() => ++made * 10);
        IDictionary<string, int> dictionary = tally;
        IReadOnlyDictionary<string, int> readOnly = tally;

        // TryGetValue and ContainsKey do not run the factory, so the first default made is the 10
        // read on the next line.
        Assert.False(tally.TryGetValue("a", out _) || tally.ContainsKey("a"));
        Assert.Equal((10, 20), (dictionary["a"], readOnly["b"]));
        dictionary["c"] = 5;
        tally["d"] = 6;
        tally["a"]++;

        // The factory has run four times: for reading a and b, and also for writing the missing c
        // and d, whose defaults are replaced by 5 and 6. The increment of a finds its 10 and makes
        // nothing.
        Assert.Equal((4, 11, 5, 6), (made, tally["a"], tally["c"], tally["d"]));
        Assert.Equal(["a", "b", "c", "d"], tally.ToDictionary().Keys.Order());
    }

    [Fact]
    public void TheFirstPlatformThatSharesAFlagWins()
    {
        Template[] templates = [.. Enumerable.Range(0, 3).Select(number => new Template($"{number}", () => new SceneObject("")))];
        PlatformObject choice = new()
        {
            { PlatformEnumFlags.iOS | PlatformEnumFlags.Android, templates[0] },
            { PlatformEnumFlags.Android, templates[1] },
        };

        // Both entries share the Android flag, so order decides and the exact match in second
        // place loses. Linux matches neither and gets the fallback.
        Assert.Same(templates[0], choice.GetForPlatform(PlatformEnumFlags.Android, templates[2]));
        Assert.Same(templates[2], choice.GetForPlatform(PlatformEnumFlags.Linux, templates[2]));
    }

    [Fact]
    public void AGradientSetBakesARowForEachRamp()
    {
        var set = new GradientSet([[Color.Black, Color.White], [Color.Red]]);

        // The coordinate is the middle of the row: (1 + 0.5) / 2 = 0.75 for the second of two
        // ramps.
        Assert.Equal(0.75f, set.GetVCoord(1));
        Assert.Equal([255, 255, 255, 255], set.Texture.Pixels.Slice(255 * 4, 4).ToArray());
        Assert.Equal([255, 0, 0, 255], set.Texture.Pixels[^4..].ToArray());
        Assert.Equal("id of 2 given, max alloud 1", Assert.Throws<ArgumentOutOfRangeException>(() => set.GetVCoord(2)).Message);
    }

    [Fact]
    public void OverlaysFollowTheEnabledBaseCameraDeepestFirstAndAtOnceOnlyTheMainOne()
    {
        // These overlays exist before any base camera does; the BaseCameraEvents beside the camera
        // spawned next are what let it collect them.
        Camera[] overlays = [Overlay(depth: 2), Overlay(depth: 5)];
        var camera = new Camera();
        Scenes.Spawn(new SceneObject("Base").With(camera, new BaseCameraEvents()));
        Assert.Equal([overlays[1], overlays[0]], camera.Stack);

        camera.Owner.IsActive = false;
        Assert.Empty(camera.Stack);

        var front = Scenes.Spawn(new SceneObject("Front").With(new Camera())).Require<Camera>();
        var late = Overlay(depth: 1);
        var main = Scenes.Spawn(new SceneObject("Main") { Tag = Camera.MainTag }.With(new Camera())).Require<Camera>();
        // Switching the overlay off and on makes it look for a base camera again. It joins the one
        // tagged as main, even though Front was spawned earlier, and the two older overlays stay
        // out because Main has no BaseCameraEvents.
        late.Owner.IsActive = false;
        late.Owner.IsActive = true;
        Assert.Equal((0, 1), (front.Stack.Count, main.Stack.Count));

        static Camera Overlay(int depth) =>
            Scenes.Spawn(
                new SceneObject("Overlay")
                    .With(new Camera { IsOverlay = true }, new AutoStackOverlayCamera { Depth = depth })).Require<Camera>();
    }
}
