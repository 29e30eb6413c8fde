/*
 * Decides, one character at a time, what may enter the text. Typing passes the current text and
 * caret, while SetText rebuilds its value from empty and passes what has been accepted so far. The
 * answer is the character to add, perhaps with its case changed, or 0 to refuse it.
 */
namespace Engine.UI;

public partial class InputField
{
    private const string EmailSpecialCharacters = "!#$%&'*+-/=?^_`{|}~";

    private char ValidateChar(string text, int pos, char ch)
    {
        // A custom handler replaces the built-in rules rather than adding to them.
        if (onValidateInput is not null) return onValidateInput(text, pos, ch);
        return Validate(characterValidation, text, pos, ch, Math.Min(_caret, _anchor) == 0 && HasSelection);
    }

    /// <summary>What a character typed at <paramref name="pos"/> becomes under a validation, or 0 when refused.</summary>
    public static char Validate(CharacterValidation validation, string text, int pos, char ch, bool selectionAtStart = false)
    {
        switch (validation)
        {
            case CharacterValidation.None:
                return ch;
            case CharacterValidation.Integer:
            case CharacterValidation.Decimal:
            {
                // Nothing may go in front of a minus: typing 3 at position 0 of "-5" is refused,
                // unless the caller says a selection covers the start.
                bool beforeDash = pos == 0 && text.Length > 0 && text[0] == '-';
                if (beforeDash && !selectionAtStart) return (char)0;
                if (ch >= '0' && ch <= '9') return ch;
                if (ch == '-' && (pos == 0 || selectionAtStart) && !text.Contains('-')) return ch;
                // One point, at any place after the sign, so ".5" is accepted.
                if (ch == '.' && validation == CharacterValidation.Decimal && !text.Contains('.')) return ch;
                return (char)0;
            }
            case CharacterValidation.Alphanumeric:
                return (ch >= 'A' && ch <= 'Z') || (ch >= 'a' && ch <= 'z') || (ch >= '0' && ch <= '9') ? ch : (char)0;
            case CharacterValidation.Name:
                return ValidateName(text, pos, ch);
            case CharacterValidation.EmailAddress:
            {
                if ((ch >= 'A' && ch <= 'Z') || (ch >= 'a' && ch <= 'z') || (ch >= '0' && ch <= '9')) return ch;
                if (ch == '@') return text.Contains('@') ? (char)0 : ch;
                if (EmailSpecialCharacters.Contains(ch)) return ch;
                if (ch == '.')
                {
                    // At either end a harmless non-dot takes the missing neighbour's place, so
                    // only a real adjacent dot refuses: "a." takes no second one.
                    char last = pos > 0 && pos <= text.Length ? text[pos - 1] : ' ';
                    char next = pos < text.Length ? text[pos] : '\n';
                    return last != '.' && next != '.' ? ch : (char)0;
                }
                return (char)0;
            }
            default:
                return ch;
        }
    }

    // Letters capitalised at the start of each word; single spaces and one apostrophe between letters.
    private static char ValidateName(string text, int pos, char ch)
    {
        char prev = pos > 0 && pos <= text.Length ? text[pos - 1] : '\0';
        char next = pos < text.Length ? text[pos] : '\0';
        if (char.IsLetter(ch))
        {
            // Typing "john sMITH" gives "John Smith": the first letter of a word is raised and
            // later capitals are lowered. After an apostrophe the case stays as typed, so
            // "O'Brien" survives.
            if (char.IsLower(ch) && (pos == 0 || prev == ' ')) return char.ToUpperInvariant(ch);
            if (char.IsUpper(ch) && pos > 0 && prev != ' ' && prev != '\'') return char.ToLowerInvariant(ch);
            return ch;
        }
        // Looks at both sides, so inserting in the middle cannot put two breaks together either.
        bool nextToBreak = prev == ' ' || prev == '\'' || next == ' ' || next == '\'';
        if (ch == '\'' && !text.Contains('\'') && !nextToBreak && pos > 0) return ch;
        if (ch == ' ' && pos != 0 && !nextToBreak) return ch;
        return (char)0;
    }
}
