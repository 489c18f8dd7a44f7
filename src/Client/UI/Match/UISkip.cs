/*
 * Runs a skip button whose effect depends on the situation last handed to UIShow. UIShow keeps it
 * in sSituation, and a press runs SkipEvent, which switches on it: Game sends a message and hides
 * the button, while Loading hides the button, closes the loading screen and moves an existing
 * camera manager to its Show situation.
 */
using Courtside.Client.Foundation.AI;
using Courtside.Client.Match;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;

namespace Courtside.Client.UI.Match;

/// <summary>The skip button that cuts the opening show short; hidden rather than destroyed.</summary>
public sealed class UISkip : UIBase
{
    public const string UIName = "UISkip";
    public const string CoverPath = "Window/Cover";
    public const string ButtonPath = "UISkip/Window/SkipButton";

    private static readonly ScreenSlot<UISkip> Slot = new(UIName);

    private SceneObject? cover;

    public ESkipSituation sSituation { get; private set; }

    public static UISkip? Get => Slot.Get;

    /// <summary>
    /// Asks Slot.Instance, whereas UIShow goes through Get, which builds the screen when needed.
    /// </summary>
    public static bool Visible => Slot.Instance is { } s && s.SceneObject.ActiveInHierarchy && s.SceneObject.ActiveSelf;

    /// <summary>Builds the screen when needed (also to hide it), shows or hides it and keeps the situation.</summary>
    public static void UIShow(bool isShow, ESkipSituation skipSituation)
    {
        if (Get is not { } skip)
        {
            return;
        }
        skip.Show(isShow);
        skip.sSituation = skipSituation;
        if (skipSituation == ESkipSituation.Loading)
        {
            skip.cover?.SetActive(false);
        }
    }

    public void SkipEvent()
    {
        switch (sSituation)
        {
            case ESkipSituation.Game:
                GameMsgDispatcher.Ins.SendMesssage(EGameMsg.UISkipClickOnGaming);
                // Besides hiding the button, this leaves sSituation at Loading and the cover off,
                // because UIShow stores the situation when hiding too.
                UIShow(false, ESkipSituation.Loading);
                break;
            case ESkipSituation.Loading:
                UIShow(false, ESkipSituation.Loading);
                UILoading.UIShow(false);
                if (CameraMgr.IsExist)
                {
                    CameraMgr.Get.SetCameraSituation(ECameraSituation.Show, false);
                }
                break;
        }
    }

    protected override void InitCom()
    {
        cover = Transform.Find(CoverPath)?.SceneObject;
        SetBtnFun(ButtonPath, SkipEvent);
    }
}
