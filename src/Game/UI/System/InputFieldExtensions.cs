using System.Globalization;

namespace Game.Views.UI;

internal static class InputFieldExtensions
{
    /// <summary>Null unless the field holds a whole number.</summary>
    public static int? ReadNumber(this InputField field) =>
        int.TryParse(field.Text, CultureInfo.InvariantCulture, out var number) ? number : null;
}
