/// <summary>How the objects on the fight ground are put together.</summary>
public static class FightTemplates
{
    /// <summary>Far smaller than the figure, so that a crowd can get within melee reach of one target.</summary>
    public static readonly Vector2 BodySize = new(0.42f);

    // Smaller than a body, or a shot fired from beside a wall would stop at once.
    private static readonly Vector2 BulletSize = new(0.4f);

    public static Player Player()
    {
        var root = new SceneObject("character");
        return Equip(root, new Player
        {
            boxCollider = Body(),
            spriteRenderer = new FigureRenderer(),
            bt = new BehaviourTree(TreeLayouts.ForCharacter()),
            nameText = root.Attach(new NameTag { Layer = Depth.Names, MaxWidth = 180 }),
            nature = UnitManager.Instance.nature,
            rank = Rank.D,
            attackRange = 1.2f,
        });
    }

    public static Enemy Enemy() => Equip(new SceneObject(), new Enemy
    {
        boxCollider = Body(),
        spriteRenderer = new FigureRenderer(),
        bt = new BehaviourTree(TreeLayouts.ForEnemy()),
    });

    public static Bullet Bullet()
    {
        var root = new SceneObject("projectile");
        return root.Attach(new Bullet
        {
            line = root.Attach(new LineRenderer { Layer = Depth.Projectiles }),
            sprite = root.Attach(new SpriteRenderer { Layer = Depth.Projectiles, Height = 0.6f }),
            m_collider2D = root.Attach(new Trigger { Size = BulletSize, Mask = PhysicsLayers.Targets | PhysicsLayers.Wall }),
        });
    }

    public static SceneObject Pet()
    {
        var root = new SceneObject("pet");
        var figure = root.Attach(new FigureRenderer { Height = 0.8f });
        root.Attach(Marker(0.25f)).Color = Palette.Gold;
        root.Attach(new PetAnimator(figure));
        root.Attach(new BehaviourTree(TreeLayouts.ForPet()));
        root.Attach(new Pet { spriteRenderer = figure, boxCollider = root.Attach(new Collider { Layers = 0, Size = BodySize }) });
        return root;
    }

    private static Collider Body() => new() { Layers = PhysicsLayers.Body, Size = BodySize };

    /// <summary>The shadow, with a ring that takes the team's colour.</summary>
    private static SpriteRenderer Marker(float height) => new()
    {
        Sprite = Art.Get("ui/team-ring"),
        BakesColor = true,
        Layer = Depth.Shadows,
        Height = height,
        Pivot = new Vector2(0.5f, 0.5f - FigureRenderer.FeetBelow / height),
    };

    private static T Equip<T>(SceneObject root, T fighter) where T : Fighter
    {
        root.Attach(fighter);
        root.Attach(fighter.boxCollider);
        root.Attach(fighter.spriteRenderer);
        root.Attach(fighter.bt);
        root.Attach(new UnitBars(fighter) { Layer = Depth.Labels });
        fighter.teamSprite = root.Attach(Marker(0.38f));
        // Flat on the ground, rings need no depth; drawn side by side in one colour, they cost far less.
        fighter.teamSprite.SortsWith = GroundWalls.Instance.Owner;
        fighter.teamMiniMapSprite = root.Attach(
            new SpriteRenderer { Sprite = Art.Get("ui/team-dot"), Layer = Depth.Figures, Views = SeenBy.MiniMap, Height = 0.7f });
        return fighter;
    }
}
