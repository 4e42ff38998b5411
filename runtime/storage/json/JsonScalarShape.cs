using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Vusk.Runtime.Storage;

/// <summary>Texts, flags, numbers and enumerations, each of which is accepted in the others' spelling.</summary>
internal sealed class JsonScalarShape(Type type) : JsonShape
{
    readonly TypeCode code = Type.GetTypeCode(type);

    public override object? Read(ref Utf8JsonReader reader)
    {
        var text = reader.TokenType switch
        {
            JsonTokenType.String => reader.GetString(),
            JsonTokenType.Number => Encoding.UTF8.GetString(reader.ValueSpan),
            JsonTokenType.True => "true",
            JsonTokenType.False => "false",
            _ => null,
        };
        reader.Skip();
        return text is null ? null : FromText(text);
    }

    protected override void WritePresent(Utf8JsonWriter writer, object value)
    {
        switch (value)
        {
            case string text:
                writer.WriteStringValue(text);
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case float number when float.IsFinite(number):
                writer.WriteNumberValue(number);
                break;
            case double number when double.IsFinite(number):
                writer.WriteNumberValue(number);
                break;
            case float or double or char:
                // JSON has no number for "NaN" and "Infinity".
                writer.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
            default:
                writer.WriteNumberValue(Convert.ToDecimal(value, CultureInfo.InvariantCulture));
                break;
        }
    }

    object? FromText(string text)
    {
        if (type.IsEnum)
            return Enum.TryParse(type, text, out var member) ? member : null;

        return code switch
        {
            TypeCode.String => text,
            TypeCode.Char => text.Length == 1 ? text[0] : null,
            TypeCode.Boolean when bool.TryParse(text, out var flag) => flag,
            TypeCode.Boolean => Numbers.TryDouble(text, out var number) ? number != 0 : null,
            TypeCode.Single => Numbers.TryFloat(text, out var number) ? number : null,
            TypeCode.Double => Numbers.TryDouble(text, out var number) ? number : null,
            _ => ExactNumber(text),
        };
    }

    object? ExactNumber(string text)
    {
        if (!decimal.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
            return null;

        try
        {
            var kept = code == TypeCode.Decimal ? number : Math.Truncate(number);
            return Convert.ChangeType(kept, code, CultureInfo.InvariantCulture);
        }
        catch (OverflowException)
        {
            return null;
        }
    }
}
