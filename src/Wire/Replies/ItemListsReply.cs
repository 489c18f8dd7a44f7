namespace Courtside.Wire.Replies;

/// <summary>
/// The account's item lists as reward replies carry them, each whole as it stands after the reward; the reply's own
/// members come first in its text, these after them. A list the reply leaves out decodes as null.
/// </summary>
public abstract class ItemListsReply
{
    public TItem[]? Items;
    public TValueItem[]? ValueItems;
    public TMaterialItem[]? MaterialItems;
    public Dictionary<int, int>? FragmentItems;
    public Dictionary<int, TMercenaryItems>? MercenaryIDs;
    public TSkill[]? SkillCards;
    public Dictionary<int, int>? GotItemCount;
    public Dictionary<int, int>? GotAvatar;
}
