using Content.Behaviours;
using Content.Effects;
using Content.Objects;
using Content.Sounds;
using Content.Villagers;
using Engine.Graphics;
using Marrowfen.Features.Collections;
using Marrowfen.GraphTasks.Actions;
using Marrowfen.GraphTasks.Checks;
using Marrowfen.Peeps.Behaviours;
using Orvane.Data;

namespace Content.Finds;

/// <summary>A piece of a collection that lies in the open, glinting, until a villager is dropped on it.</summary>
public sealed class Keepsake : PlacedObject
{
    private const float Scale = 0.4f;

    private readonly CollectionItemDefinition _piece;

    public Keepsake(CollectionItemDefinition piece)
        : base($"Keepsake-{piece.Id}")
    {
        _piece = piece;
        Term = "Keepsake";
        Dress = (look, _) => look.WithChildren(
            new SceneObject("Piece") { LocalScale = new(Scale) }.At(0, 12).With(new SpriteRenderer(piece.IconSprite)),
            Particles.Twinkle().At(0, 16));
    }

    public BoolData IsTaken => Variables.Flag(Key, "Taken");

    protected override IEnumerable<BaseData> OwnVariables => [IsTaken];

    private PeepBehaviour Take => Behaviour.ForVillager(new PeepBehaviour { ID = $"Take-{Key}", MinAge = 0 }, steps => steps
        .WalkTo(this)
        .Play(Clips.PickUp, 1.5f, "TakingKeepsake")
        .Set(IsTaken)
        .Play(Clips.Cheer, 3, "FoundKeepsake"));

    // The collection is saved with the village and the flag with the object, so either may be the later to be kept.
    private CheckCollectionItemAgainstBool IsCollected => new() { ItemDef = _piece, ValueB = true };

    protected override void AddStates(ObjectGraph graph) => graph
        .State("Lying", state => state.Offer(Take).When(IsTaken, "Taken").When(IsCollected, "Taken"))
        .State("Taken", state => state
            .Visible(false)
            .Sound(Sfx.Discovery)
            .Effect(EffectPool.Sparkle, height: 20)
            .Do(new SetCollectionItemFound { ItemDef = _piece, ValueB = true }));
}
