/*
 * Turns the edits held on the deck screen into server commands and carries the player on to the
 * next step. A caller that wants such a step sets isEvolution, isReinforce, isLeave or
 * isChangePage and then calls DoFinish, which compares skillsOriginal with skillsRecord. With
 * edits, the positions are sent and waitEquipSkillCard follows the flag once the reply is in;
 * without edits, DoFinish follows it at once. The flags are fields so that they survive the round
 * trip, and they must be set before DoFinish runs.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Sound;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Roster.Lineup;
using Courtside.Client.UI.SkillCards.Info;
using Courtside.Client.UI.SkillCards.Reinforce;
using Courtside.Client.UI.SkillCards.Views;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.Mathematics;

namespace Courtside.Client.UI.SkillCards.Formation;

/// <summary>Saving the deck, switching page and going on to reinforcement or evolution.</summary>
public sealed partial class UISkillFormation
{
    public const string RemoveField = "RemoveIndexs";
    public const string AddField = "AddIndexs";
    public const string PageField = "Page";
    public const int ReinforceView = 0;
    public const int EvolutionView = 1;

    private const int SavedText = 533;
    private const int ChangeTitle = 202;
    private const int ChangeMessage = 204;
    private const int MainStageEvent = 55;
    private const int InstanceEvent = 104;
    private const int OtherStageEvent = 109;

    /// <summary>The positions the last save sent, as it sent them.</summary>
    public (int[] Remove, int[] Add) LastSent => (removeIndexs, addIndexs);

    /// <summary>A page button: the edits are saved (or, after the question, dropped) and the page is switched.</summary>
    public void OnChangePage(int page) => changePage(page);

    /// <summary>
    /// Sets tempPage before anything is sent because SendChangeSkillPage reads it later. The
    /// player's own SkillPage stays as it was until the server accepts the switch, which gives
    /// Failed a page to return to.
    /// </summary>
    public void changePage(int page)
    {
        if (page == tempPage)
        {
            return;
        }
        SelectPageButton(page);
        tempPage = page;
        isChangePage = true;
        DoFinish();
    }

    /// <summary>Saves the deck when it changed, then goes on by the flags: evolution, reinforcement, leaving, the page switch.</summary>
    public void DoFinish()
    {
        // The deck lists hold card keys, while the command carries positions, so the lambda
        // translates through uiCards. A key it is asked for that is missing there throws.
        var (remove, add, added) = DeckEdits.Of(skillsOriginal, skillsRecord, key => uiCards[key].CardIndex);
        removeIndexs = remove;
        addIndexs = add;
        if (added.Count > 0)
        {
            // IsMainStage is tested first and wins over IsInstance. The added skills are logged as
            // IDs joined by underscores, for example 12_40.
            var stageEvent = GameData.IsMainStage ? MainStageEvent : GameData.IsInstance ? InstanceEvent : OtherStageEvent;
            ScreenServices.Server.LogEvent(stageEvent, string.Join("_", added.Select(key => uiCards[key].skillCard!.Skill.ID)));
        }
        // Any edit ends the method here with the flags still set; waitEquipSkillCard takes the
        // next step when the reply arrives.
        if (removeIndexs.Length > 0 || addIndexs.Length > 0)
        {
            if (isChangePage)
            {
                // The first callback saves, and the page switch then follows from
                // waitEquipSkillCard. The second switches straight away and leaves the edits
                // unsent.
                UIMessage.ShowMessage(TextConst.S(ChangeTitle), TextConst.S(ChangeMessage), SendEquipSkillCard, SendChangeSkillPage);
            }
            else
            {
                SendEquipSkillCard();
            }
            return;
        }
        // One branch runs at most, so evolution wins if several flags are set. The flag is cleared
        // before opening so that a later DoFinish does not open the view again.
        if (isEvolution)
        {
            isEvolution = false;
            OpenReinforce(EvolutionView);
        }
        else if (isReinforce)
        {
            isReinforce = false;
            OpenReinforce(ReinforceView);
        }
        else if (isLeave)
        {
            Hide();
        }
        else if (isChangePage)
        {
            SendChangeSkillPage();
        }
    }

    /// <summary>
    /// Takes no arguments because it also serves as a message callback; it reads the positions
    /// DoFinish stored in the fields, so DoFinish has to run first.
    /// </summary>
    public void SendEquipSkillCard()
    {
        var form = new Dictionary<string, string>
        {
            [RemoveField] = DeckEdits.Json(removeIndexs),
            [AddField] = DeckEdits.Json(addIndexs),
        };
        ScreenServices.Server.Command(URLConst.EquipsSkillCard, waitEquipSkillCard, form, true);
    }

    public void SendChangeSkillPage()
    {
        var form = new Dictionary<string, string> { [PageField] = CardTemplates.Number(tempPage) };
        ScreenServices.Server.Command(URLConst.ChangeSkillPage, waitChangeSkillPage, form, true);
    }

    private void waitEquipSkillCard(bool ok, string reply)
    {
        // A refused command and a reply that deserialises to null end the same way, before
        // GameData is touched.
        if (!ok || JsonConvertWrapper.DeserializeObject<TEquipSkillCardResult>(reply) is not { } result)
        {
            Failed(reply);
            return;
        }
        // The ref local makes the assignments below land in GameData.Team itself. A list absent
        // from the reply keeps its present value.
        ref var team = ref GameData.Team;
        team.SkillCards = result.SkillCards ?? team.SkillCards;
        team.Player.SkillCards = result.PlayerCards ?? team.Player.SkillCards;
        team.Player.SkillCardPages = result.SkillCardPages ?? team.Player.SkillCardPages;
        team.PlayerInit();
        team.InitSkillCardCount();
        // When leaving, Hide destroys the screen, so rebuilding its list would be wasted.
        if (!isLeave)
        {
            refresh();
            initCards();
        }
        if (isEvolution || isReinforce)
        {
            var view = isEvolution ? EvolutionView : ReinforceView;
            isEvolution = false;
            isReinforce = false;
            if (UISkillInfo.Visible && UISkillInfo.Instance?.MyUICard.skillCard is { } popupCard)
            {
                // The reply may have replaced both card arrays, so the popup's old index cannot be
                // relied on. findSkill also sets infoIndex and isAlreadyEquip, and so must run
                // before Show reads them.
                var found = findSkill(popupCard.Skill);
                UISkillReinforce.Get?.Show(found, infoIndex, isAlreadyEquip, view, ListX);
            }
        }
        else if (isLeave)
        {
            Hide();
            UIHint.ShowHint(TextConst.S(SavedText), Color.Black, false);
            AudioMgr.Get.PlaySound(SoundType.SD_Check_Btn);
        }
        else if (isChangePage)
        {
            // The switch is a second command, sent only after the save has succeeded.
            SendChangeSkillPage();
        }
        UISelectRole.Instance?.ResetPlayerSkill();
    }

    private void waitChangeSkillPage(bool ok, string reply)
    {
        if (!ok || JsonConvertWrapper.DeserializeObject<TEquipSkillCardResult>(reply) is not { } result)
        {
            Failed(reply);
            return;
        }
        ref var team = ref GameData.Team;
        team.SkillCards = result.SkillCards ?? team.SkillCards;
        team.Player.SkillCards = result.PlayerCards ?? team.Player.SkillCards;
        team.PlayerInit();
        team.InitSkillCardCount();
        isChangePage = false;
        team.Player.SkillPage = tempPage;
        if (result.SkillCardPages is { } pages)
        {
            team.Player.SkillCardPages = pages;
        }
        refresh();
        initCards();
        UISelectRole.Instance?.ResetPlayerSkill();
    }

    /// <summary>The card again after a reply, by its serial number: in the bag first, then among the role's cards.</summary>
    private TSkill findSkill(TSkill skill)
    {
        // Besides returning the card, this updates infoIndex and isAlreadyEquip to match where it
        // was found. If neither array holds the serial number, both keep their former values and
        // the card passed in comes back.
        var bag = GameData.Team.SkillCards ?? [];
        var bagIndex = Array.FindIndex(bag, c => c.SN == skill.SN);
        if (bagIndex >= 0)
        {
            infoIndex = bagIndex;
            isAlreadyEquip = false;
            return bag[bagIndex];
        }
        var equipped = GameData.Team.Player.SkillCards ?? [];
        var equippedIndex = Array.FindIndex(equipped, c => c.SN == skill.SN);
        if (equippedIndex >= 0)
        {
            infoIndex = equippedIndex;
            isAlreadyEquip = true;
            return equipped[equippedIndex];
        }
        return skill;
    }

    /// <summary>
    /// Used when there was nothing to save, so the popup's own index and equipped state still hold.
    /// Without a visible popup showing a card, nothing opens.
    /// </summary>
    private void OpenReinforce(int view)
    {
        if (!UISkillInfo.Visible || UISkillInfo.Instance is not { } popup || popup.MyUICard.skillCard is not { } card)
        {
            return;
        }
        UISkillReinforce.Get?.Show(card.Skill, popup.MyUICard.CardIndex, popup.IsEquip, view, ListX);
    }

    /// <summary>
    /// The same x that ShowView takes, so the list can be reopened at this scroll position.
    /// </summary>
    private float ListX => scrollViewCardList?.Transform.LocalPosition.X ?? DefaultScroll;

    private void SelectPageButton(int page)
    {
        for (var p = 0; p < Pages; p++)
        {
            toggleDecks[p]?.Set(p == page, false);
        }
    }

    /// <summary>A failed command changes nothing; a failed page switch shows the page of the deck on screen again.</summary>
    private void Failed(string reply)
    {
        Log.Error("text:" + reply);
        if (isChangePage)
        {
            // tempPage already names the page that was refused, so it is reset from the player's
            // data before the buttons are redrawn.
            tempPage = GameData.Team.Player.SkillPage;
            isChangePage = false;
            SelectPageButton(tempPage);
        }
    }

    private void OnSuitCard(SceneObject go) => OpenSuit(go, EOpenID.SuitCard, suitItem: false);

    private void OnSuitItem(SceneObject go) => OpenSuit(go, EOpenID.SuitItem, suitItem: true);

    private void OpenSuit(SceneObject go, EOpenID feature, bool suitItem)
    {
        // The clicked object's name carries the id; a name that is not a whole number is ignored.
        if (!int.TryParse(go.Name, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var id))
        {
            return;
        }
        if (!GameData.IsOpenUIEnable(feature))
        {
            UIHint.ShowHint(LimitTable.Ins.GetDisableHint(feature), Color.Red, false);
            return;
        }
        DoFinish();
        // Only one of the two id arguments is filled: id 7 gives (7, 1, 0) for a suit item and (0,
        // 0, 7) for a suit card.
        ScreenServices.Features.ShowSuitAvatar(suitItem ? id : 0, suitItem ? 1 : 0, suitItem ? 0 : id, () => Visible = false);
    }
}
