/*
 * Holds a social identity twice over: the decoded members as a dictionary, and the id and name
 * taken out once at construction, so a later change to the dictionary does not reach those two.
 */
namespace Courtside.Client.Net.Social;

/// <summary>A profile read from the social stand-in: its identifier, name and the whole decoded reply.</summary>
public sealed class FBProfile
{
    private readonly string? mID;
    private readonly string? mName;
    private readonly Dictionary<string, object?> mHashtable;

    public FBProfile(string id, string name)
    {
        mID = id;
        mName = name;
        mHashtable = new Dictionary<string, object?> { ["id"] = id, ["name"] = name };
    }

    public FBProfile(Dictionary<string, object?> decoded)
    {
        mHashtable = decoded;
        // A member that is missing or not text becomes null here instead of throwing.
        mID = decoded.GetValueOrDefault("id") as string;
        mName = decoded.GetValueOrDefault("name") as string;
    }

    public string? id => mID;

    public string? name => mName;

    public object? GetObject(string member) => mHashtable.GetValueOrDefault(member);
}
