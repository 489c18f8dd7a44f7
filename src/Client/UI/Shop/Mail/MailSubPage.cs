/*
 * Ties one tab of the mail window's first group to its content, using the page index as the name
 * of both objects in the window's tree. HookUI must run before the page can be shown, since it
 * finds those objects and puts OnPage on the tab button. Subclasses extend HookUI and OnPage,
 * calling the base first, and fill in the list and red-point hooks that do nothing here.
 */
using System.Globalization;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Shop.Mail;

/// <summary>A page of the mail window's first group: its tab, with its red point, and its content.</summary>
public class MailSubPage
{
    public const string TabsPath = "Window/Center/Group0/Tabs/";
    public const string PagesPath = "Window/Center/Group0/Pages/";
    public const string TabMark = "Selected";

    protected readonly UIMail window;
    protected SceneObject? redPoint;
    protected SceneObject? pageObject;
    protected bool isActive;
    protected bool isFocused = true;

    public MailSubPage(UIMail window, int pageIndex)
    {
        this.window = window;
        PageIndex = pageIndex;
    }

    public int PageIndex { get; }

    public List<TMailInfo> MailList { get; } = [];

    public bool IsActive => isActive;

    public SceneObject? PageObject => pageObject;

    /// <summary>
    /// Culture-invariant digits, because the string becomes part of a transform path.
    /// </summary>
    protected string Index => PageIndex.ToString(CultureInfo.InvariantCulture);

    /// <summary>Binds the page's tab, red point and content under the window (found whether shown or hidden).</summary>
    public virtual void HookUI()
    {
        redPoint = Find(TabsPath + Index + "/RedPoint");
        pageObject = Find(PagesPath + Index);
        UIBase.SetBtnFun(Find(TabsPath + Index)?.GetComponent<UIButton>(), OnPage);
        redPoint?.SetActive(false);
        pageObject?.SetActive(false);
    }

    public virtual void OnPage()
    {
        // Hiding comes first, so that SetActive(true) has the last word on this page.
        window.HideAllPage();
        SetActive(true);
        window.MarkTab(PageIndex);
    }

    public virtual void SetActive(bool active)
    {
        isActive = active;
        pageObject?.SetActive(active);
    }

    public virtual void ListMail(TMailInfo[] mails)
    {
    }

    public virtual void SetFocus(bool focus) => isFocused = focus;

    public virtual bool HaveRedPoint() => false;

    protected SceneObject? Find(string path) => window.Transform.Find(path)?.SceneObject;
}
