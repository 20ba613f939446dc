/*
 * OnCreated leads each tab's button to ClickTab, and OnFirstFrame calls the same method for the
 * first tab, whose signal is therefore raised without a click. An empty group selects nothing.
 */
namespace lib.wuq.UI.Tab;

/// <summary>Shows the contents of one tab of a group, at first those of the first.</summary>
public sealed class UITabManager : Behaviour
{
    public required Tab[] tabs;

    public void ClickTab(UIButtonTab button)
    {
        foreach (var tab in tabs)
        {
            var selected = tab.uiButton == button;
            tab.uiButton.ActiveButton(selected);
            foreach (var content in tab.tabContents)
                content.Active = selected;

            // Raised within the loop, so a listener runs before the later tabs are updated.
            if (selected)
                tab.onClick?.Raise();
        }
    }

    protected override void OnCreated()
    {
        foreach (var tab in tabs)
            tab.uiButton.onClick += ClickTab;
    }

    protected override void OnFirstFrame()
    {
        if (tabs is [var first, ..])
            ClickTab(first.uiButton);
    }
}
