using System.Globalization;
using System.Text.Json;

namespace IronSaddle.Platform;

/// <summary>A value in the store, as each type of key reads it; null where it is not of that type.</summary>
/// <param name="Json">A loaded value as the file spelled it, so that what the game does not understand is kept.</param>
readonly record struct StoredValue(int? Whole = null, float? Number = null, string? Text = null, string? Json = null)
{
    const int LargestWhole = Store.LargestWhole;

    public static StoredValue Of(int value) => OfWhole(Math.Clamp(value, -LargestWhole, LargestWhole));

    public static StoredValue Of(float value) => new(Number: float.IsFinite(value) ? value : null);

    public static StoredValue Of(JsonElement element)
    {
        var json = element.GetRawText();
        var value = element.ValueKind switch
        {
            JsonValueKind.String => new(Text: element.GetString()),
            JsonValueKind.Number => OfNumber(double.Parse(json, CultureInfo.InvariantCulture)),
            _ => default,
        };
        return value with { Json = json };
    }

    public void WriteTo(Utf8JsonWriter writer)
    {
        if (Json is not null)
            writer.WriteRawValue(Json);
        else if (Whole is { } whole)
            writer.WriteNumberValue(whole);
        else if (Number is { } number)
            writer.WriteNumberValue(number);
        else
            writer.WriteStringValue(Text);
    }

    // JSON has one kind of number, so a whole one answers to both kinds of key.
    static StoredValue OfNumber(double value) => double.IsInteger(value) ? OfWhole(value) : Of((float)value);

    static StoredValue OfWhole(double value) =>
        Of((float)value) with
        {
            Whole = (int)Math.Clamp(value, -LargestWhole, LargestWhole),
        };
}
