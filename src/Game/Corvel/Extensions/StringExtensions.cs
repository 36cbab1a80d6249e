namespace Corvel.Extensions;

public static class StringExtensions
{
    /// <summary>Wraps the text in rich-text colour mark-up. Alpha is left out.</summary>
    public static string ColorTag(this string text, Color color) => $"<color=#{color.ToHex()}>{text}</color>";
}
