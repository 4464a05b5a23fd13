using Vantro;
using Vantro.MiniGame;

/// <summary>Opens, finds and closes pages. Each page is made once, when it is first shown, and kept.</summary>
public static class PageMgr
{
    public static Func<string, object?>? delegateSyncLoadUI;

    /// <summary>The click sound of buttons; none while it is empty.</summary>
    public static string btnSoundPath = "";

    static readonly OrderedDictionary<string, UIPage> m_allPages = [];

    /// <summary>The back-stack, top last.</summary>
    static readonly List<UIPage> m_currentPageNodes = [];

    static readonly List<UIPage> activePages = [];

    static PageMgr() => Statics.OnReset(() =>
    {
        m_allPages.Clear();
        m_currentPageNodes.Clear();
        btnSoundPath = "";
    });

    /// <summary>Shows the page; one that is already shown only takes new data, if there is any.</summary>
    public static T ShowPage<T>(object? pageData = null) where T : UIPage, new()
    {
        string pageName = typeof(T).ToString();
        var page = m_allPages.GetValueOrDefault(pageName) as T ?? new T();
        ShowPage(pageName, page, pageData);
        return page;
    }

    public static void ShowPage(string? pageName, UIPage? page, object? pageData)
    {
        if (string.IsNullOrEmpty(pageName) || page is null)
        {
            Debugger.LogError($"[UI] show page error with :{pageName} maybe null instance.");
            return;
        }
        if (!m_allPages.TryAdd(pageName, page))
            page = m_allPages[pageName];

        if (!page.isActive())
        {
            page.m_data = pageData;
            page.Show();
        }
        else if (pageData is not null)
        {
            page.m_data = pageData;
            page.Refresh();
        }
    }

    /// <summary>Null until the page has been shown for the first time.</summary>
    public static T? GetPage<T>() where T : UIPage
    {
        foreach (var page in m_allPages.Values)
        {
            if (page is T match)
                return match;
        }
        return null;
    }

    public static bool IsShown<T>() where T : UIPage => GetPage<T>()?.isActive() ?? false;

    /// <summary>One shared list, refilled by every call.</summary>
    public static List<UIPage> GetActivePages()
    {
        activePages.Clear();
        activePages.AddRange(m_allPages.Values.Where(page => page.isActive()));
        return activePages;
    }

    public static void ClosePage<T>() where T : UIPage => ClosePage(typeof(T).ToString());

    public static void ClosePage(string pageName)
    {
        if (m_allPages.TryGetValue(pageName, out var page))
            ClosePage(page);
    }

    /// <summary>Goes back to the page below the top of the back-stack, if there is one.</summary>
    public static void ClosePage()
    {
        if (m_currentPageNodes.Count > 1)
            ClosePage(m_currentPageNodes[^1]);
    }

    public static void ClosePage(UIPage? page)
    {
        // Only its own page: the coins of a reward close theirs while a building's page stays open.
        if (UIInteractive.GetInstance() is { } router && router.iPage == page)
            router.iPage = null;
        if (page is null)
            return;
        bool wasOnTop = m_currentPageNodes.LastOrDefault() == page;
        m_currentPageNodes.Remove(page);
        if (!page.isActive())
            return;
        if (wasOnTop && m_currentPageNodes is [.., var below])
            ShowPage(below.name, below, null);
        page.Hide();
    }

    /// <summary>Puts a page that has just been shown on top of the back-stack, if it is of the kind that stacks.</summary>
    public static void PopNode(UIPage? page)
    {
        if (page is null)
        {
            Debugger.LogError("[UI] page popup is null.");
        }
        else if (page is { type: UIType.Normal, mode: not UIMode.DoNothing })
        {
            m_currentPageNodes.Remove(page);
            m_currentPageNodes.Add(page);
        }
    }

    public static void PlayButtonSound()
    {
        if (btnSoundPath.Length > 0)
            SoundManager.GetInstance()?.PlaySound(btnSoundPath);
    }
}
