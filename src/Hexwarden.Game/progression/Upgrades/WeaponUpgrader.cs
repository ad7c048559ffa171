/// <summary>The upgrade screen: shows the selected weapon's rows, and sells one level at a time.</summary>
public sealed class WeaponUpgrader : Singleton<WeaponUpgrader>
{
    public readonly EventList<string, string> m_UpgradeEvent = new();
    public SoundClip? m_UpgradeAudioClip;
    public UIWeaponHandler m_UIWeaponHandler = null!;

    /// <summary>One widget for each row of the weapon that has the most.</summary>
    public SceneObject[] UpgradeInfos = [];

    public Text m_TipText = null!;

    /// <summary>Carries an <see cref="UnlockWeapon"/>.</summary>
    public SceneObject m_UnlockPanel = null!;

    public string UpgradeTextStringGOName = "TextToSet";
    public string EnergyCellsRequiredGOName = "Button/EnergyCellsRequired";
    public string PregressBarFillGOName = "ProgressBar/ProgressBarFill";
    public string PregressBarFutureGOName = "ProgressBar/ProgressBarFuture";
    public WeaponUpgradeConfig? m_Config;
    public Button? m_OpenStoreEvent;

    UnlockWeapon Unlocker => m_UnlockPanel.Require<UnlockWeapon>();

    public void SelectCurrentWeaponConfig(WeaponUpgradeConfig value)
    {
        m_Config = value;
        UpdateWeaponInfos();
    }

    public void UpdateWeaponInfos()
    {
        foreach (var (row, widget) in UpgradeInfos.Index())
        {
            // A missing weapon, a row it does not have and a row without levels all end as an
            // empty array, which hides the widget: with four widgets and three rows, the last one
            // goes.
            var levels = m_Config?.UpgradeProperties.ElementAtOrDefault(row)?.UpgradePropertyInfos ?? [];
            widget.SetActive(levels.Length > 0);
            if (levels.Length > 0)
                ShowRow(widget, row, levels, m_Config!.CurrSavedIdx[row]);
        }

        if (m_Config is null)
            return;
        m_TipText.Value = m_Config.TipText;
        m_UnlockPanel.SetActive(!m_Config.m_Unlocked);
        if (!m_Config.m_Unlocked)
            Unlocker.SetWeaponConfig(m_Config);
    }

    /// <summary>
    /// For a locked weapon this first offers the unlock; once that is saved it calls itself again,
    /// now with m_Unlocked true, to ask about the upgrade. At the top of a row it does nothing.
    /// </summary>
    public void UpgradeProperty(int propertyIdx)
    {
        if (NextLevel(propertyIdx) is not { } next)
            return;

        if (m_Config!.m_Unlocked)
            Purchase.WithEnergyCells(next.EnergyCellsRequired, $"Spend {next.EnergyCellsRequired} Energy Cells To Upgrade?", m_OpenStoreEvent, () => DoActualUpgrade(propertyIdx));
        else
            Purchase.Ask($"{m_Config.WeaponName} IS LOCKED. WOULD YOU LIKE TO UNLOCK?", () => Unlocker.Unlock(() => UpgradeProperty(propertyIdx)));
    }

    public void DoActualUpgrade(int propertyIdx)
    {
        // Looked up before the index rises, because price, header and percentage belong to the
        // level being bought.
        if (NextLevel(propertyIdx) is not { } next)
            return;

        SaveManager.Instance.SubEnergyCells(next.EnergyCellsRequired);
        m_Config!.CurrSavedIdx[propertyIdx]++;
        // Cells and index have already changed, so this save covers both. A failed one only
        // withholds the success message: the level stays raised in memory, and the rows are
        // redrawn to match.
        if (Purchase.Settle())
            m_UpgradeEvent.Invoke(next.PropertyHeader, FormattableString.Invariant($"{next.PropertyHeader} INCREASED BY {next.Multiplier:G7}%"));
        UpdateWeaponInfos();
        m_UIWeaponHandler.UpgradeAnim();
        Get<SoundSource>()?.PlayOnce(m_UpgradeAudioClip);
    }

    protected override void OnEnabled() => UpdateWeaponInfos();

    /// <summary>None at the top of the row.</summary>
    WeaponUpgradeConfig.UpgradeProperty? NextLevel(int row)
    {
        if (m_Config is null)
            return null;
        // CurrSavedIdx holds the number of levels bought, which is also the index of the next: in
        // a row of five, 0 gives the first level, 4 the last and 5 none. The row must exist in the
        // weapon.
        var (levels, level) = (m_Config.UpgradeProperties[row].UpgradePropertyInfos, m_Config.CurrSavedIdx[row]);
        return level < levels.Length ? levels[level] : null;
    }

    void ShowRow(SceneObject widget, int row, WeaponUpgradeConfig.UpgradeProperty[] levels, int level)
    {
        var canRise = level < levels.Length;
        // At the top there is no next level, so the last one bought stays on show. This needs at
        // least one level, which UpdateWeaponInfos ensures.
        var shown = levels[canRise ? level : ^1];

        Part("Heading").Require<Text>().Value = levels[0].PropertyHeader;
        Part(UpgradeTextStringGOName).Require<Text>().Value = shown.text;
        Part("Button").SetActive(canRise);
        Part("Button").Require<WeaponUpgradePropertyIdx>().m_Idx = row;
        Part(EnergyCellsRequiredGOName).Require<Text>().Show(shown.EnergyCellsRequired);
        Part(PregressBarFillGOName).Require<Image>().Fill = (float)level / levels.Length;
        Part(PregressBarFutureGOName).SetActive(canRise);
        // One level ahead of the other bar: with two of five bought they stand at 0.4 and 0.6. At
        // the top this would come to 1.2, but the bar is hidden by then.
        Part(PregressBarFutureGOName).Require<Image>().Fill = (level + 1f) / levels.Length;

        SceneObject Part(string path) => widget.Transform.Find(path)?.Object ?? throw new InvalidOperationException($"{widget.Path} has no '{path}'.");
    }
}
