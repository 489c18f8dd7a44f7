namespace Courtside.Client.UI.SkillCards.Formation;

/// <summary>
/// What a save of the deck sends: the list positions of the cards the role had and no longer has, and of the
/// cards newly in the deck, each ascending. A card put on and taken off again is in neither list.
/// </summary>
public static class DeckEdits
{
    /// <param name="original">The keys of the cards the role had equipped when the list was built.</param>
    /// <param name="record">The keys of the cards now in the deck, in deck order.</param>
    /// <param name="listIndex">The list position of a card by its key.</param>
    public static (int[] Remove, int[] Add, List<string> Added) Of(IReadOnlyList<string> original, IReadOnlyList<string> record, Func<string, int> listIndex)
    {
        var kept = original.Where(record.Contains).ToList();
        var remove = original.Where(key => !kept.Contains(key)).Select(listIndex).ToArray();
        var added = record.Where(key => !kept.Contains(key)).ToList();
        var add = added.Select(listIndex).ToArray();
        Array.Sort(remove);
        Array.Sort(add);
        return (remove, add, added);
    }

    /// <summary>The compact JSON array the server reads: "[0,3]", "[]" when empty.</summary>
    public static string Json(IEnumerable<int> positions) =>
        "[" + string.Join(",", positions.Select(p => p.ToString(System.Globalization.CultureInfo.InvariantCulture))) + "]";

    /// <summary>A card's key: its list position, skill, serial number and stars joined by "_".</summary>
    public static string Key(int listIndex, TSkill skill) =>
        string.Join("_", new[] { listIndex, skill.ID, skill.SN, skill.Lv }.Select(n => n.ToString(System.Globalization.CultureInfo.InvariantCulture)));
}
