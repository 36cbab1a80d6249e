namespace Content.Skin;

/// <summary>The colour of a button. Green goes ahead, gold buys or rewards, purple spends vovevodur, red refuses.</summary>
public enum Hue
{
    Gold,
    Gray,
    Green,
    Purple,
    Red,
}
