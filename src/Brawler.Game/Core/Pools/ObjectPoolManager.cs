namespace Brawler.Game.Core;

/// <summary>
/// Keeps inactive copies of what a stage spawns over and over. The first returned is the first handed out. The copies made in
/// advance are made switched off, so a copy's creation hook, and any registration or loop that it starts, runs only when the
/// copy is first taken.
/// </summary>
public sealed class ObjectPoolManager : Component
{
    public const int DEFAULT_BUFFER_AMOUNT = 3;

    /// <summary>Marks a copy made on demand: it can be returned by type, but not by name.</summary>
    private const string OnDemandSuffix = " (extra)";

    internal ObjectPoolPrefabInfo[] _objPoolInfos = [];

    private SceneObject _goContainer = null!;
    private Queue<SceneObject>[] _pooledGoList = [];

    private static ObjectPoolManager? instance;

    public static ObjectPoolManager Instance => instance!;

    /// <summary>The scene's pools; null in a scene without any.</summary>
    public static ObjectPoolManager Get() => Instance;

    /// <summary>An active top-level object; null when there is no such pool, or it is empty and <paramref name="onlyPooled"/>.</summary>
    public SceneObject? GetObjectForType(eObjetPoolType eType, bool onlyPooled) =>
        IndexOf(eType) is >= 0 and int pool ? GetObject(pool, onlyPooled) : null;

    public SceneObject? GetObjectForType(string stringType, bool onlyPooled) =>
        Enum.GetNames<eObjetPoolType>().Contains(stringType) ? GetObjectForType(Enum.Parse<eObjetPoolType>(stringType), onlyPooled) : null;

    public SceneObject? GetObject(int pool, bool onlyPooled)
    {
        while (_pooledGoList[pool].TryDequeue(out SceneObject? pooled))
        {
            if (pooled.IsAlive())
            {
                pooled.Transform.SetParent(null);
                pooled.SetActive(true);
                return pooled;
            }
        }

        if (onlyPooled)
        {
            return null;
        }

        SceneObject copy = _objPoolInfos[pool].Prefab.Spawn();
        copy.Name += OnDemandSuffix;
        return copy;
    }

    public void PoolObject(eObjetPoolType eType, SceneObject obj)
    {
        if (Store(IndexOf(eType), obj))
        {
            obj.Transform.LocalPosition = Vector3.Zero;
        }
    }

    /// <summary>Returns an object to the pool whose template has its name. Any other object stays where it is.</summary>
    public void PoolObject(SceneObject obj)
    {
        for (int pool = 0; pool < _objPoolInfos.Length; pool++)
        {
            if (_objPoolInfos[pool].Prefab.Name == obj.Name)
            {
                Store(pool, obj);
                return;
            }
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        _goContainer = new SceneObject("ObjectPool", Transform);
        _pooledGoList = Array.ConvertAll(_objPoolInfos, _ => new Queue<SceneObject>());
        foreach (ObjectPoolPrefabInfo info in _objPoolInfos)
        {
            if (info.AmountToBuffer == ObjectPoolPrefabInfo.NotSet)
            {
                info.AmountToBuffer = DEFAULT_BUFFER_AMOUNT;
            }

            for (int i = 0; i < info.AmountToBuffer; i++)
            {
                SceneObject copy = info.Prefab.SpawnInactive();
                copy.Name = info.Prefab.Name;
                PoolObject(copy);
            }
        }
    }

    protected override void OnDestroy() => SceneSingleton.Release(ref instance, this);

    private int IndexOf(eObjetPoolType type)
    {
        for (int pool = 0; pool < _objPoolInfos.Length; pool++)
        {
            if (_objPoolInfos[pool].ObjectType == type)
            {
                return pool;
            }
        }

        return -1;
    }

    private bool Store(int pool, SceneObject obj)
    {
        // Returned twice, an object would be handed out to two owners.
        if (pool < 0 || !obj.IsAlive() || _pooledGoList[pool].Contains(obj))
        {
            return false;
        }

        _pooledGoList[pool].Enqueue(obj);
        obj.SetActive(false);
        obj.Transform.SetParent(_goContainer.Transform);
        return true;
    }
}
