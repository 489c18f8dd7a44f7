using Courtside.Wire.Accounts;

namespace Courtside.Server.Accounts.Records;

/// <summary>
/// One player role as the server keeps it: the wire fields shared with the client (<see cref="TPlayerFields{TPotentialKey}"/>).
/// The values the client derives from the data tables (attributes, anger values, body type, avatar, active skills,
/// card cost, membership periods) are not stored.
/// </summary>
public sealed class TPlayer : TPlayerFields<int>
{
    /// <summary>A new role: empty texts and lists, the default mercenaries, no head portrait, at the first main stage.</summary>
    public TPlayer()
    {
        Identifier = string.Empty;
        ID = AccountRules.NewRoleDefinitionId;
        Name = string.Empty;
        HeadTextureNo = AccountRules.NoHeadTexture;
        Potential = [];
        StageDailyChallengeNums = [];
        ResetStageDailyChallengeNums = [];
        StageStars = [];
        MainStageStarReceived = [];
        MercenaryIDs = [.. AccountRules.DefaultMercenaryIds];
        LifetimeRecord = new();
        SkillCards = [];
        SkillCardPages = [];
        Items = [];
        ValueItems = [];
        NextMainStageID = AccountRules.FirstMainStageId;
        NextInstanceIDs = [];
        ConsumeValueItems = [];
    }
}
