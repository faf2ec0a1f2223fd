namespace Mirovale.Assets;

/// <summary>One picture: a base drawing, the emblem set into it, the motif that covers it and its three colours.</summary>
internal sealed record Design(string Name, string Base, string Emblem, string Motif, string Body, string Trim, string Glow);
