/// <summary>A language of the game: its code, its English name, and the term that holds its own name.</summary>
public sealed record Language(string Code, string Name, string NameTerm);
