namespace Ombrelix.Scenes.Building;

/// <summary>What the builders of the main scene share: its managers, its tables and the entities made so far.</summary>
public sealed class MainBuilder
{
    readonly Dictionary<EntityID, GameEntity> entities = [];
    Queue<Action>? wiring = new();

    public MainBuilder(Scene scene, ContentSource content)
    {
        Scene = scene;
        Content = content;
        Game = scene.Root.Add(new GameManager());
        Game.importManager = Game.Add(new ImportManager(content));
        UI = new(this);
    }

    public Scene Scene { get; }

    public ContentSource Content { get; }

    public GameManager Game { get; }

    public UIBuilder UI { get; }

    /// <summary>The table in <c>content/tables/NAME.csv</c>.</summary>
    public DataTable Table(string name) => Game.importManager.GetTable(name);

    /// <summary>Adds a manager. With a table, its <see cref="Manager.LoadData"/> runs once everything is wired.</summary>
    public T Add<T>(T manager, DataTable? table = null) where T : Manager
    {
        manager.textAsset = table;
        Game.importManager.managers.Add(manager);
        return Game.Add(manager);
    }

    /// <summary>Adds the scene's one entity with this identifier, which others can then find and link to.</summary>
    public T Register<T>(Node parent, EntityID entityID, T entity) where T : GameEntity
    {
        entity.entityID = entityID;
        if (entityID != EntityID.None && !entities.TryAdd(entityID, entity))
            Game.Log.Error($"{entityID} is built twice.");
        return parent.Add(entity.Named(entityID.ToString()));
    }

    /// <summary>Registers the entity of a row, and <see cref="Describe"/>s it.</summary>
    public T Register<T>(Node parent, TableRow row, T entity) where T : GameEntity =>
        Register(parent, row.ID, Describe(row, entity));

    /// <summary>
    /// Applies the columns that any table may have: "icon" (by default the picture named like the row), and a condition
    /// made of "requirement" and "requiredQuantity" or of "requiredPrestige", with "requirementText" and "orPrestige".
    /// A table may leave any of them out.
    /// </summary>
    public T Describe<T>(TableRow row, T entity) where T : GameEntity
    {
        row.Table.MayLack("icon", "requirement", "requiredQuantity", "requiredPrestige", "requirementText", "orPrestige");
        entity.entityID = row.ID;
        entity.entityIcon = row.GetPicture("icon", fallback: row.Key);
        return ReadRequirement(row) is { } requirement ? entity.WithRequirement(requirement) : entity;
    }

    /// <summary>A registered entity. While the rules are still being built, ask inside <see cref="Wire"/>.</summary>
    public T Find<T>(EntityID entityID) where T : GameEntity =>
        entities.GetValueOrDefault(entityID) as T
        ?? throw new KeyNotFoundException($"No {typeof(T).Name} is built for {entityID}.");

    /// <summary>The condition that a registered entity is unlocked.</summary>
    public EntityRequirement Unlocked(EntityID entityID) => new() { requirementEntity = Find<GameEntity>(entityID) };

    /// <summary>Runs the step once every entity exists; at once, if they already do.</summary>
    public void Wire(Action step)
    {
        if (wiring is null)
            step();
        else
            wiring.Enqueue(step);
    }

    /// <summary>Hands over each entity that the column names, once they all exist. An empty column hands over nothing.</summary>
    public void Link<T>(TableRow row, string column, Action<T> assign) where T : GameEntity => Wire(() =>
    {
        foreach (var entityID in row.GetEntityIDArray(column))
        {
            if (entities.GetValueOrDefault(entityID) is T entity)
                assign(entity);
            else
                row.Report(column, $"no {typeof(T).Name} is built for {entityID}");
        }
    });

    /// <summary>Follows the links and loads the tables.</summary>
    public void Finish()
    {
        while (wiring!.TryDequeue(out var step))
            step();
        wiring = null;
        Game.importManager.LoadAllData();
    }

    EntityRequirement? ReadRequirement(TableRow row)
    {
        EntityRequirement requirement;
        if (row.Has("requiredPrestige"))
            requirement = new PrestigeRequirement { prestigeNumber = row.GetInt("requiredPrestige") };
        else if (row.Has("requirement"))
            requirement = new EntityRequirement { requiredQuantity = row.GetInt("requiredQuantity", 1) };
        else
            return null;
        requirement.requirementText = row.GetString("requirementText", "");
        requirement.orPrestige = row.GetBool("orPrestige");
        Link<GameEntity>(row, "requirement", entity => requirement.requirementEntity = entity);
        return requirement;
    }
}
