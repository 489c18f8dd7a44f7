/*
 * Sends the screen's two commands and applies their replies. Each reply handler copies the
 * returned cards and money into GameData.Team, recounts the cards, hides the formation screen and
 * then shows the target's new state. After a reinforcement the screen redraws at once; after an
 * evolution it first waits EvolutionShowSeconds. Either way FindTargetAgain has to run before
 * RefreshView, because the target's position and values come from the lists just replaced. A
 * failed reply is only logged and leaves GameData.Team as it was.
 */
using Courtside.Client.Data;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby;
using Courtside.Client.UI.SkillCards.Formation;
using Courtside.Client.UI.SkillCards.Views;

namespace Courtside.Client.UI.SkillCards.Reinforce;

/// <summary>The reinforcement and evolution commands, their replies and the presentation that follows each.</summary>
public sealed partial class UISkillReinforce
{
    public const string TargetField = "TargetIndex";
    public const string MaterialsField = "RemoveIndexs";
    public const string KindField = "Kind";
    public const string CardField = "RemoveIndex";
    public const string ItemsField = "MaterialIndexs";
    public const string CardsField = "SkillIndexs";
    public const float EvolutionShowSeconds = 2.8f;

    private const int EvolutionEvent = 111;

    /// <summary>The form of the last command sent.</summary>
    public IReadOnlyDictionary<string, string>? LastForm { get; private set; }

    public bool IsInEvolution => isInEvolution;

    /// <summary>
    /// Reads removeIndexs, which OnReinforce must have filled first.
    /// </summary>
    public void SendReinforce(int kind)
    {
        LastForm = new Dictionary<string, string>
        {
            [TargetField] = CardTemplates.Number(targetIndex),
            [MaterialsField] = DeckEdits.Json(removeIndexs),
            [KindField] = CardTemplates.Number(kind),
        };
        ScreenServices.Server.Command(URLConst.ReinforceSkillcard, waitReinforce, LastForm, true);
    }

    /// <summary>Raises the busy flag, which every handler of the screen respects until the presentation ends.</summary>
    public void SendEvolution(int kind)
    {
        // Raised before the command goes out, so that a reply handled during the call could still
        // lower it without being overwritten here.
        isInEvolution = true;
        LastForm = new Dictionary<string, string>
        {
            [CardField] = CardTemplates.Number(skillEvolution.skillIndex),
            [KindField] = CardTemplates.Number(kind),
            [ItemsField] = DeckEdits.Json(skillEvolution.MaterialIndexs),
            [CardsField] = DeckEdits.Json(skillEvolution.SkillIndexs),
        };
        ScreenServices.Server.Command(URLConst.EvolutionSkillcard, waitEvolutionSkillcard, LastForm, true);
    }

    private void waitReinforce(bool ok, string reply)
    {
        if (!ok || JsonConvertWrapper.DeserializeObject<TReinforceCallBack>(reply) is not { } result)
        {
            Failed(reply);
            return;
        }
        ref var team = ref GameData.Team;
        // A list missing from the reply keeps the present one. InitSkillCardCount follows both
        // assignments because it has to see the new lists.
        team.SkillCards = result.SkillCards ?? team.SkillCards;
        team.Player.SkillCards = result.PlayerSkillCards ?? team.Player.SkillCards;
        team.InitSkillCardCount();
        team.LifetimeRecord = result.LifetimeRecord;
        SetMoney(result.Money);
        UIMainLobby.Instance?.UpdateUI();
        // Logged before startRunExp, since the refresh in there sets reinforceMoney back to 0.
        ScreenServices.Server.LogEvent(ReinforceEvent, CardTemplates.Number(mSkill.ID), reinforceMoney);
        UISkillFormation.Visible = false;
        FindTargetAgain();
        startRunExp();
    }

    private void waitEvolutionSkillcard(bool ok, string reply)
    {
        if (!ok || JsonConvertWrapper.DeserializeObject<TEvolution>(reply) is not { } result)
        {
            // Without this a failed evolution would leave CanClick false and the screen could not
            // even be closed.
            isInEvolution = false;
            Failed(reply);
            return;
        }
        ref var team = ref GameData.Team;
        team.SkillCards = result.SkillCards ?? team.SkillCards;
        team.Player.SkillCards = result.PlayerSkillCards ?? team.Player.SkillCards;
        team.MaterialItems = result.MaterialItems ?? team.MaterialItems;
        team.LifetimeRecord = result.LifetimeRecord;
        team.GotItemCount = result.GotItemCount ?? team.GotItemCount;
        team.InitSkillCardCount();
        SetMoney(result.Money);
        UIMainLobby.Instance?.UpdateUI();
        ScreenServices.Server.LogEvent(EvolutionEvent, CardTemplates.Number(skillEvolution.NextSkill.ID), skillEvolution.EvolutionPrice);
        UISkillFormation.Visible = false;
        startEvolutionAni();
    }

    private void startRunExp()
    {
        isInReinforce = true;
        stopRunExp();
    }

    private void stopRunExp()
    {
        isInReinforce = false;
        reinforceExp = 0;
        expView.UpdateView(mSkill);
        // RefreshView destroys the old rows and empties the lists, and initRightCards fills them
        // again; swapped, the fresh rows would be lost.
        RefreshView(mSkill);
        initRightCards();
        skillEvolution.Refresh(mSkill);
    }

    private void startEvolutionAni() => Invoke(finishEvolution, EvolutionShowSeconds);

    private void finishEvolution()
    {
        isInEvolution = false;
        FindTargetAgain();
        skillEvolution.Refresh(mSkill);
        RefreshView(mSkill);
        initRightCards();
    }

    /// <summary>The target again by its serial number, in the list it lives in; when it is gone both stay.</summary>
    private void FindTargetAgain()
    {
        var list = (isEquiped ? GameData.Team.Player.SkillCards : GameData.Team.SkillCards) ?? [];
        // Matches by SN, so a card whose ID or level has changed is still found. If the target was
        // at 5 and the new list lacks the cards once at 1 and 3, it is found at 3, and both index
        // copies must follow.
        var position = Array.FindIndex(list, c => c.SN == mSkill.SN);
        if (position >= 0)
        {
            mSkill = list[position];
            targetIndex = position;
            skillEvolution.skillIndex = position;
        }
    }
}
