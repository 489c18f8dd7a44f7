namespace Courtside.Client.Foundation;

/// <summary>One pattern of the bad-word list.</summary>
public struct DirtyWord
{
    public string? Word;
}
