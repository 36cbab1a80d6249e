namespace Orvane.Localization;

/// <summary>An authored term. Content writes it as a plain string; the type tells the content check that it must exist.</summary>
public sealed record LocalizedString(string Term)
{
    public static implicit operator LocalizedString(string term) => new(term);

    public string Localize() => Term.Localize();

    public string Localize(params object?[] replace) => Term.Localize(replace);

    public override string ToString() => Term;
}
