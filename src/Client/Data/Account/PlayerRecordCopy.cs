namespace Courtside.Client.Data.Account;

/// <summary>
/// A player record copied with its own arrays and maps. A plain copy of the record shares them, so a line-up slot
/// filled from a candidate would change the candidate (and every slot filled from it) when its skills, items or
/// progress are rebuilt.
/// </summary>
public static class PlayerRecordCopy
{
    public static TPlayer Of(TPlayer source)
    {
        var copy = source.Copy();
        copy.Potential = Clone(source.Potential);
        copy.StageDailyChallengeNums = Clone(source.StageDailyChallengeNums);
        copy.ResetStageDailyChallengeNums = Clone(source.ResetStageDailyChallengeNums);
        copy.StageStars = CloneFlags(source.StageStars);
        copy.MainStageStarReceived = CloneFlags(source.MainStageStarReceived);
        copy.MercenaryIDs = (int[]?)source.MercenaryIDs?.Clone();
        copy.ActiveSkills = source.ActiveSkills is null ? null : new List<TSkill>(source.ActiveSkills);
        copy.SkillCards = (TSkill[]?)source.SkillCards?.Clone();
        copy.SkillCardPages = source.SkillCardPages?.Select(ClonePage).ToArray();
        copy.Items = (TItem[]?)source.Items?.Clone();
        copy.ValueItems = source.ValueItems?.ToDictionary(
            e => e.Key,
            e => new TValueItem { ID = e.Value.ID, InlayItemIDs = (int[]?)e.Value.InlayItemIDs?.Clone(), Num = e.Value.Num });
        copy.NextInstanceIDs = Clone(source.NextInstanceIDs);
        copy.ConsumeValueItems = (int[]?)source.ConsumeValueItems?.Clone();
        return copy;
    }

    private static Dictionary<TKey, TValue>? Clone<TKey, TValue>(Dictionary<TKey, TValue>? map)
        where TKey : notnull => map is null ? null : new Dictionary<TKey, TValue>(map);

    private static TSkillCardPage ClonePage(TSkillCardPage page)
    {
        page.SNs = (int[])page.SNs.Clone();
        return page;
    }

    private static Dictionary<int, bool[]>? CloneFlags(Dictionary<int, bool[]>? map) =>
        map?.ToDictionary(e => e.Key, e => (bool[])e.Value.Clone());
}
