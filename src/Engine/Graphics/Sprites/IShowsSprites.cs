namespace Engine.Graphics;

/// <summary>A component that will put sprites of its own on show once it runs, such as a control's disabled face.</summary>
public interface IShowsSprites
{
    /// <summary>What it would show if it ran now; asked of dormant copies too, before their components are created.</summary>
    IEnumerable<Sprite> ShownSprites { get; }
}
