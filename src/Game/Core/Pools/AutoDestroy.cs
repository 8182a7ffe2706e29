namespace Boltwick.Game.Core;

/// <summary>Takes its node out of play a while after each time that it appears.</summary>
public sealed class AutoDestroy(TypeDestroy typeDestroy, float timeOut = 0.5f, Pool pool = Pool.None) : VXComponent
{
    private float _timeStart;

    public override void OnSpawned() => _timeStart = Time.Now;

    public void Action()
    {
        if (typeDestroy == TypeDestroy.Disable) Active = false;
        else if (typeDestroy == TypeDestroy.Despawn) PoolHelper.Despawn(this, pool);
        else Node.Destroy();
    }

    protected override void OnEnable() => _timeStart = Time.Now;

    protected override void OnFrame()
    {
        if (Time.Now - _timeStart > timeOut) Action();
    }
}
