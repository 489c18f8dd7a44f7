namespace Courtside.App;

/// <summary>Reads the options the game's own command line does not know, for an executable that adds its own.</summary>
public interface IOptionReader
{
    /// <summary>
    /// Reads <paramref name="option"/>, taking its value from <paramref name="value"/> when it has one; false when it
    /// is none of this reader's. A bad value throws a <see cref="FormatException"/> that says what is wrong.
    /// </summary>
    bool Read(string option, Func<string> value);
}
