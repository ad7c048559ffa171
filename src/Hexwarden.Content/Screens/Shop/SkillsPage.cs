/*
 * Lays out SkillTable as one column per branch, with a row per tier and a PlayerSkill on every
 * hexagon. Fill gathers the nodes of all columns, then binds their events to shared pieces: one
 * burst, one detail panel and the chosen variable. Choosing a node updates the emblem and the
 * progress line, while SkillDescription holds the panel's texts and button. Each node derives its
 * look from its skill in a Follow callback, which asks Fill's predicate whether it is the chosen
 * one.
 */
using static Hexwarden.Content.ShopScreen;

namespace Hexwarden.Content;

/// <summary>The skill table as columns of hexagons, beside the panel that describes one of them.</summary>
static class SkillsPage
{
    const float BranchWidth = 190, NodeSize = 86, NodeStep = 80, TierStep = 172, FirstTier = -140, DetailWidth = 350;
    const string Burst = "Burst";

    public static void Fill(TabPage page)
    {
        var tree = page.Body.Child("Tree").Sized(BranchWidth * SkillTable.Branches.Length, Height - 2 * Margin).At(TextAlign.Left, Margin - 10);
        var totals = tree.Object.Add<SkillManager>();
        var detail = page.Body.Plate("Detail").Sized(DetailWidth, Height - 2 * Margin).At(TextAlign.Right, -Margin);
        var emblem = detail.Icon(null, 84, Theme.Skill);
        var progress = Describe(detail, emblem);

        var flourish = tree.Icon(null, NodeSize / 2, Theme.Bone.WithAlpha(0));
        // Fades from full to clear as t runs from 0 to 1, so the single icon ends invisible and
        // can be played again for the next skill.
        var burst = flourish.Object.Add<UIAnimator>().With(Burst, 0.6f, t => (flourish.Alpha, flourish.Rect.Scale) = (1 - t, new(1 + 2.5f * Motions.Settle(t))));

        // Null until the page is first opened. The predicates passed to Branch capture the
        // variable itself, so they see later choices.
        PlayerSkill? chosen = null;
        List<PlayerSkill> nodes = [];
        foreach (var (index, branch) in SkillTable.Branches.Index())
            nodes.AddRange(Branch(tree.Child(branch.Name).At(TextAlign.TopLeft, BranchWidth * (index + 0.5f)), branch, node => node == chosen));

        foreach (var node in nodes)
        {
            node.m_SkillUpgradeAnim = flourish.Object;
            node.Require<Button>().Clicked.Bind(() => Choose(node));
            node.m_OnSkillLearntStringEvent.Bind(Notify);
            // Choosing the node again after it is learnt brings the count in the progress line up
            // to date.
            node.m_OnSkillLearntEvent.Bind(() =>
            {
                burst.Play(Burst);
                ControlLook.Sound(InterfaceSounds.Upgrade);
                Choose(node);
            });
        }

        // The panel keeps the balance that it was opened with, so it is opened anew after a visit to the store.
        page.Opened.Bind(() => Choose(chosen ?? nodes.Find(node => !node.IsLearnt) ?? nodes[0]).LearnSkill());

        // Returns the node so that the opening handler can go on to LearnSkill. That handler takes
        // the last choice, else the first unlearnt skill, else the first of all, so the table
        // needs at least one skill.
        PlayerSkill Choose(PlayerSkill node)
        {
            emblem.Sprite = node.m_Picture.Sprite;
            progress.Value = $"{nodes.Count(other => other.IsLearnt)} OF {totals.m_TotalSkills} LEARNT";
            return chosen = node;
        }
    }

    /// <summary>Answers the line at the foot of the panel.</summary>
    static Text Describe(UIRect detail, Image emblem)
    {
        const float Inner = DetailWidth - 48;
        var ring = detail.Icon(Frames.HexRing, 180, Theme.Skill).At(TextAlign.Top, 0, -44);
        // The world pose is not kept, so the emblem's placement now counts from the ring and it
        // moves along with it.
        emblem.Transform.SetParent(ring.Transform, keepWorldPose: false);

        var learn = detail.Button("LEARN", kind: ButtonKind.Primary, width: Inner).Sized(Inner, 96).At(TextAlign.Bottom, 0, 70);
        var look = learn.Require<ControlLook>();
        look.Accent = Theme.Skill;
        look.Caption!.At(TextAlign.Centre).Sized(Inner - 24, 0).With(caption => (caption.Fit, caption.Size) = (TextFit.GrowDown, 16));
        detail.Object.Add(new SkillDescription
        {
            m_OKButton = learn,
            m_SkillButton = look.Caption!,
            m_Header = detail.Label("", TextStyle.Heading, Theme.Skill).Within(Inner).At(TextAlign.Top, 0, -260),
            m_Description = detail.Paragraph("", Inner, TextAlign.Top, TextStyle.Body with { Size = 21 }).At(TextAlign.Top, 0, -320),
        });
        return detail.Label("", TextStyle.Caption).At(TextAlign.Bottom, 0, 28);
    }

    static List<PlayerSkill> Branch(UIRect column, SkillBranch branch, Predicate<PlayerSkill> isChosen)
    {
        column.Label(branch.Name, TextStyle.Heading with { Size = 20 }, Theme.Bone).At(TextAlign.Centre, 0, -26);
        column.Rule(BranchWidth - 20, Theme.Skill).At(TextAlign.Centre, 0, -56);

        List<PlayerSkill> nodes = [];
        SkillGroup? above = null;
        foreach (var (depth, tier) in branch.Tiers.Index())
        {
            var row = column.Child($"Tier {depth + 1}").At(TextAlign.Centre, 0, FirstTier - depth * TierStep);
            // Tested before the next line replaces above, so only the first tier goes without an
            // arrow.
            var link = above is null ? null : row.Icon(Icons.Chevron, 22).At(TextAlign.Centre, 0, TierStep / 2 - 12).With(arrow => arrow.Rect.Scale = new(1, -1));
            above = row.Object.Add(new SkillGroup { m_ParentSkillGroup = above });
            // Centres the tier: two nodes stand at -40 and 40, three at -80, 0 and 80.
            foreach (var (place, design) in tier.Index())
                nodes.Add(Node(row, design, link, isChosen).At(TextAlign.Centre, (place - (tier.Length - 1) / 2f) * NodeStep));
        }

        return nodes;
    }

    static PlayerSkill Node(UIRect row, SkillNode design, Image? link, Predicate<PlayerSkill> isChosen)
    {
        var button = row.Tile(design.Name, shape: Frames.Hex).Sized(NodeSize * 0.866f, NodeSize);
        var cost = button.Rect.Label($"{design.Cost}", TextStyle.Action with { Size = 18 }, Theme.Skill).At(TextAlign.Bottom, 0, -26);
        // Shares its spot with the cost, which Follow disables once the skill is learnt. The name
        // is a lookup key and has to stay.
        button.Rect.Icon(Icons.Tick, 20, Theme.Good).At(TextAlign.Bottom, 0, -26).Named("Checkbox");
        var node = button.Object.Add(new PlayerSkill
        {
            m_SkillVarName = design.Skill,
            m_Value = design.Value,
            m_SkillPointsRequired = design.Cost,
            m_Header = design.Name,
            m_Body = design.Effect,
            m_Picture = button.Rect.Icon(design.Icon, NodeSize * 0.46f),
            m_SkillNotLearntColor = Theme.Bone,
            m_SkillLearntColor = Theme.Ink,
        });

        var look = button.Require<ControlLook>();
        (look.Accent, look.Plate.OutlineWidth) = (Theme.Skill, 3);
        look.Follow = () =>
        {
            var open = node.IsLearnt || node.IsUnlockable();
            (look.IsSolid, cost.Enabled) = (node.IsLearnt, !node.IsLearnt);
            node.m_Picture.Tint = cost.Tint = Color.White.WithAlpha(open ? 1 : 0.35f);
            // All nodes of a tier write to the one arrow; the first tier passes null, which skips
            // the assignment.
            link?.Color = open ? Theme.Skill : Theme.Edge;
            // Being chosen outranks being open. A locked node that is not chosen keeps whatever
            // outline ControlLook gave it.
            if (isChosen(node))
                (look.Plate.Outline, look.Plate.Halo) = (Theme.Bone, Theme.Skill);
            else if (open)
                look.Plate.Outline = Theme.Skill;
        };
        return node;
    }
}
