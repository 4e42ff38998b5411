namespace Vusk.Tavrel.Interaction;

/// <summary>What follows a phrase's prefix.</summary>
enum PhraseForm
{
    /// <summary>"n = value", or "n" alone.</summary>
    Indexed,

    /// <summary>"n", which the keyword twin takes as its value.</summary>
    Id,

    /// <summary>"value".</summary>
    Rest,

    /// <summary>"= value".</summary>
    Text,
}

/// <summary>A command of the older form, such as "to label 7".</summary>
/// <param name="Prefix">Lower case, with its closing space.</param>
/// <param name="Form">How the rest of the line is cut.</param>
/// <param name="Twin">The keyword whose effect it has, unless the command table gives it one of its own.</param>
sealed partial record Phrase(string Prefix, PhraseForm Form = PhraseForm.Indexed, E_Command Twin = E_Command.none)
{
    /// <summary>The first phrase that the line begins with, in any case.</summary>
    public static Phrase? Match(string line)
    {
        var lower = line.ToLowerInvariant();
        return Array.Find(All, phrase => lower.Opens(phrase.Prefix));
    }

    /// <summary>Cuts a matching line. The cuts count characters: "console Hello" has the text "llo".</summary>
    public (int Index, string Value) Read(string line)
    {
        var rest = line[Prefix.Length..];
        var piece = rest.FirstWord();
        var hasIndex = Numbers.TryInt(piece, out var index);
        var value = Form switch
        {
            PhraseForm.Id => Numbers.Text(index),
            PhraseForm.Rest => rest,
            PhraseForm.Text => rest.After("= ".Length),
            _ => hasIndex ? rest.After($"{piece} = ".Length) : null,
        };
        return (index, value ?? "");
    }
}
