using System.Globalization;

namespace Mergerie.Core;

// Texts by id, in the language of the moment. An id that the table lacks gives an empty text.
public sealed partial class UIDefine
{
    public static string getTxtByStringIdx(int idx)
    {
        CLanguageConfig? row = ConfigManager.languageDic.GetValueOrDefault(idx);
        return (ConfigManager.LANGUAGE_CN ? row?.cn : row?.en) ?? "";
    }

    public static string getFormatTxtByStringIdx(int idx, object value) =>
        string.Format(CultureInfo.InvariantCulture, getTxtByStringIdx(idx), value);

    public static string getFormatTxtByStringIdx(int idx, object first, object second) =>
        string.Format(CultureInfo.InvariantCulture, getTxtByStringIdx(idx), first, second);

    /// <summary>The text of an id, which is also put into the field when there is one.</summary>
    public static string SetUIText(int idx, UiText? textField = null)
    {
        string text = getTxtByStringIdx(idx);
        if (textField is not null)
            SetUIText(text, textField);

        return text;
    }

    public static void SetUIText(string text, UiText textField) => textField.Text = text;
}
