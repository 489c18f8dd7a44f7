namespace Courtside.Client.Foundation;

/// <summary>
/// A lower layer's way to something a higher layer answers (the screens the connection opens, the practice screen
/// the practice court updates). Each world holds its own answer, made on first use by the maker the higher layer put
/// in place as the client loaded; a world (a test's) may set another. Asking before any maker is in place is a
/// programming error.
/// </summary>
public sealed class Seam<T>
    where T : class
{
    private readonly WorldLocal<Holder> holders;
    private Func<T> make = static () => throw new InvalidOperationException($"Nothing answers {typeof(T).Name} yet.");

    public Seam() => holders = new WorldLocal<Holder>(() => new Holder(make()));

    public T Current
    {
        get => holders.Value.Answer;
        set => holders.Value.Answer = value;
    }

    /// <summary>How each world's answer is made from now on, unless the world sets its own.</summary>
    public void AnswerWith(Func<T> maker) => make = maker;

    private sealed class Holder(T answer)
    {
        public T Answer = answer;
    }
}
