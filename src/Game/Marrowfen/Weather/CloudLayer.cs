/*
 * Keeps a changing set of clouds drifting across the island. WeatherController calls Update once a
 * frame with the current rain amount. Each call first moves the clouds already there and destroys
 * those past the far edge, then once a second may add one at the edge the wind blows from, and
 * lastly shifts the wind for the next call. New clouds start hidden, and the next call shows them.
 */
using Engine.Graphics;
using Marrowfen.Scenery;

namespace Marrowfen.Weather;

/// <summary>Thin clouds that drift over the island on a wandering wind. The more it rains, the more of them there are.</summary>
public sealed class CloudLayer
{
    private const int CloudsWhenDry = 5;
    private const int MoreCloudsInStorm = 10;
    private const int ChanceOfNewCloudPerSecond = 20;
    private const float BandHalfHeight = 2048;

    private readonly List<ParallaxObject> _clouds = [];
    private Vector2 _wind = new(20, 0);
    private float _sinceLastCheck;

    public required SceneObject CloudParent { get; init; }

    public required IReadOnlyList<Sprite> CloudSprites { get; init; }

    public required ParallaxController Parallax { get; init; }

    /// <summary>The middle of the edge at which clouds enter on a west wind.</summary>
    public required Vector3 CloudLeft { get; init; }

    /// <summary>The middle of the opposite edge.</summary>
    public required Vector3 CloudRight { get; init; }

    public SortingLayer SortingLayer { get; init; } = SortingLayer.Foreground;

    public int Count => _clouds.Count;

    public void Update(float rainAmount)
    {
        // Runs backwards because UpdateCloud can take the cloud at this index out of the list.
        for (var index = _clouds.Count - 1; index >= 0; index--)
        {
            UpdateCloud(index);
        }

        _sinceLastCheck += Clock.Delta;
        if (_sinceLastCheck >= 1)
        {
            // Subtracting keeps the fraction over a second, so checks do not fall behind on uneven
            // frames.
            _sinceLastCheck -= 1;
            // Rain of 0.5 allows 5 + 5 = 10 clouds. When the rain eases, surplus clouds are not
            // removed; they drift out and are not replaced.
            if (Count < CloudsWhenDry + MathF.Round(rainAmount * MoreCloudsInStorm)
                && Rng.Range(0, 100) < ChanceOfNewCloudPerSecond)
            {
                CreateCloud();
            }
        }

        // X wanders freely and can change sign, which swaps the entry and exit edges. Y loses a
        // tenth per call and gains at most 1, so it stays within 10 of zero.
        _wind = new Vector2(_wind.X + (Rng.Range(-5f, 5f) * 0.01f), (_wind.Y * 0.9f) + (Rng.Range(-10f, 10f) * 0.1f));
    }

    private void UpdateCloud(int index)
    {
        var cloud = _clouds[index];
        var renderer = cloud.Owner.Require<SpriteRenderer>();
        renderer.Enabled = true;
        cloud.OriginalPosition += (_wind * Clock.Delta).WithZ(0);
        var halfWidth = renderer.Sprite!.Size.X / 2;
        // Half the sprite's width is added so that a cloud goes only once it is wholly past the
        // edge: one 400 wide leaves 200 beyond it.
        if (_wind.X > 0 ? cloud.Owner.Position.X >= CloudRight.X + halfWidth : cloud.Owner.Position.X <= CloudLeft.X - halfWidth)
        {
            _clouds.Pop(index).Owner.Destroy();
        }
    }

    private void CreateCloud()
    {
        var sprite = CloudSprites.Random()!;
        var halfWidth = new Vector3(sprite.Size.X / 2, 0, 0);
        var entry = _wind.X > 0 ? CloudLeft - halfWidth : CloudRight + halfWidth;
        var cloud = CloudParent.AddChild(new SceneObject($"Cloud_{Count}"));
        cloud.Position = entry + new Vector3(0, Rng.Range(-BandHalfHeight, BandHalfHeight), -20);

        // Hidden until the parallax has put it in its place.
        cloud.Add(new SpriteRenderer
        {
            Sprite = sprite,
            Color = Color.White.WithAlpha(Rng.Range(0.2f, 0.5f)),
            SortingLayer = SortingLayer,
            Order = 30,
            Enabled = false,
        });
        _clouds.Add(cloud.Add(new ParallaxObject { Controller = Parallax, ZOffset = -150 }));
    }
}
