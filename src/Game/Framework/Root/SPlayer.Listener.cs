/*
 * Names the root's events and files each callback under its owner's key, by which
 * SPlayer.RemoveAllListener drops it again.
 */
namespace Master;

public sealed partial class SPlayer
{
    public enum EventType
    {
        OnGameInitFinish,
        OnSecondTick,
        OnRunningChange,
        OnUpdate,
        OnNewDay,
    }

    /// <summary>The events of the root.</summary>
    public sealed class Listener : SEventDispatch<EventType>
    {
        /// <summary>Calls back at once when that has already happened.</summary>
        public void OnGameInitFinish(object objKey, Action callback)
        {
            // The root sets the flag before it emits, so a callback that comes late runs here and
            // is not stored.
            if (instance.isGameInitFinish) callback();
            else Add(objKey, EventType.OnGameInitFinish, callback);
        }

        /// <summary>
        /// Emitted at most once a frame; after a three-second frame the surplus is worked off in
        /// the next frames.
        /// </summary>
        public void OnSecondTick(object objKey, Action callback) => Add(objKey, EventType.OnSecondTick, callback);

        public void OnRunningChange(object objKey, Action callback) => Add(objKey, EventType.OnRunningChange, callback);

        public void OnUpdate(object objKey, Action callback) => Add(objKey, EventType.OnUpdate, callback);

        public void OnNewDay(object objKey, Action callback) => Add(objKey, EventType.OnNewDay, callback);
    }
}
