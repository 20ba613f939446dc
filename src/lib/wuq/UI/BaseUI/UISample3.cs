namespace lib.wuq.UI.BaseUI;

/// <summary>A sample panel, with nothing of its own.</summary>
public sealed class UISample3 : PanelUI;
