/// <summary>A node of the skill tree: for its cost in skill points, it writes its value into one of the profile's skills.</summary>
public sealed class PlayerSkill : Component
{
    public readonly EventList m_OnSkillLearntEvent = new();
    public readonly EventList<string, string> m_OnSkillLearntStringEvent = new();
    public int m_SkillPointsRequired = 1;
    public int m_Value = 1;
    public Color m_SkillNotLearntColor = new(0, 0, 1);
    public Color m_SkillLearntColor = new(0, 0, 1);
    public string m_Header = "SKILL POINT NAME";
    public string m_Body = "SKILL POINT IS A SKILL POINT AND YOU CAN DO ANYTHING WITH A SKILL POINT";

    /// <summary>The name of a field of <see cref="PlayerSkills"/>.</summary>
    public string m_SkillVarName = "";

    /// <summary>The node's picture, which takes the two colours.</summary>
    public Image m_Picture = null!;

    /// <summary>An image that is moved onto the node, and given its picture, when it is learnt.</summary>
    public SceneObject? m_SkillUpgradeAnim;

    bool m_IsLearnt;

    public bool IsLearnt
    {
        get => m_IsLearnt;
        set
        {
            m_IsLearnt = value;
            UpdateSkill();
        }
    }

    SkillGroup m_SkillGroup => field ??= GetInParents<SkillGroup>()!;
    SkillDescription m_SkillDescription => field ??= Scenes.Find<SkillDescription>(includeInactive: true)!;
    int StoredValue => SaveManager.Instance.GetSkillValueByName(m_SkillVarName);

    public bool IsUnlockable() => m_SkillGroup.IsUnlockable();

    /// <summary>Opens the detail panel, whose button does the learning.</summary>
    public void LearnSkill()
    {
        var points = SaveManager.Instance.GetSkillPoints();
        var caption = IsLearnt ? "SKILL ALREADY LEARNT." : IsUnlockable() ? $"{m_SkillPointsRequired} SKILL POINT" : "UNLOCK SKILLS FROM PREVIOUS NODE.";
        var store = Scenes.Find<OpenStoreShortcut>()?.Get<Button>();

        m_SkillDescription.Object.SetActive(true);
        m_SkillDescription.ShowDescription(m_Header, m_Body, caption,
            () => Purchase.WithSkillPoints(m_SkillPointsRequired, points, store, LearnSkillInternal), !IsLearnt && IsUnlockable());
    }

    public void LearnSkillInternal()
    {
        IsLearnt = true;
        var profile = SaveManager.Instance;
        profile.SetSkillPoints(profile.GetSkillPoints() - m_SkillPointsRequired);

        // Several nodes share a skill, and a lesser one must not undo a greater.
        var saved = profile.SetSkillValueByName(m_SkillVarName, Math.Max(m_Value, StoredValue));
        LearnSkill();
        PlayerUIUpdater.Instance.UpdateUI();

        if (m_SkillUpgradeAnim is { } flourish)
        {
            flourish.Transform.SetParent(Transform, keepWorldPose: false);
            flourish.Require<Image>().Sprite = m_Picture.Sprite;
        }

        m_OnSkillLearntEvent.Invoke();
        if (saved)
            m_OnSkillLearntStringEvent.Invoke("SKILLS", $"{m_Header} SKILL LEARNT SUCCESSFULLY");
    }

    public void LoadSavedSkill() => IsLearnt = StoredValue >= m_Value;

    public void UpdateSkill()
    {
        Transform.Find("Checkbox")!.Object.SetActive(IsLearnt);
        m_Picture.Color = IsLearnt ? m_SkillLearntColor : m_SkillNotLearntColor;
    }

    // On every showing, since the cloud copy may have replaced the record in between.
    protected override void OnEnabled()
    {
        LoadSavedSkill();
        Require<Button>().Clicked.AddListener(LearnSkill);
    }

    protected override void OnDisabled() => Get<Button>()?.Clicked.RemoveListener(LearnSkill);
}
