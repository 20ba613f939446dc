namespace Lanemarch.Scripts;

/// <summary>The five eras, of which those not yet reached are locked, and the progress through the current.</summary>
public sealed class UITimeline : Behaviour
{
    public required SceneObject ItemTemplate;
    public required SceneObject Content;
    public required SceneObject TimelineOb;
    public SceneObject[] eraObs = [];
    public required Sprite[] sprites;

    /// <summary>The captions of this expedition and the next.</summary>
    public required Label[] timelineTxts;

    public required SceneObject timelineBtn;
    public required Image fillImg;
    public int eraNum;

    /// <summary>Builds the eras' items, with the last on top.</summary>
    public void Init()
    {
        eraObs = new SceneObject[Enum.GetValues<Era>().Length];
        for (var i = eraObs.Length - 1; i >= 0; i--)
        {
            var item = eraObs[i] = ItemTemplate.Copy(Content);
            (ItemTemplate.Active, item.Active) = (false, true);
            item.Get<Image>().Sprite = sprites[i];
            item.Child("DesTxt").Get<Label>().Text = $"{(Era)i}";
        }
    }

    public void Show()
    {
        TimelineOb.Active = true;
        eraNum = GameManager.Record.GetZoneNum();
        UpdateTimelineBtn();
        (timelineTxts[0].Text, timelineTxts[1].Text) = ($"Expedition {eraNum}", $"Expedition {eraNum + 1}");
        Win();

        var map = GameManager.Record.LevelMapEra;
        fillImg.Fill = (map <= 10 ? map : 9) / 10f;
    }

    /// <summary>Unlocks the eras that have been reached.</summary>
    public void Win()
    {
        foreach (var (index, item) in eraObs.Index())
            (item.Active, item.Child("LockImg").Active) = (true, index >= eraNum);
    }

    public void UpdateTimelineBtn() => timelineBtn.Get<Image>().Sprite = sprites[GameManager.Record.GetZoneNum() - 1];

    protected override void OnCreated() => Init();
}
