/*
 * Loads the player's action map and joins its actions to the methods of `IPlayerActions`
 * receivers. Attaching a receiver hooks its handlers into the `Noticed` of the twelve actions, and
 * detaching unhooks the same pairs. `ButtonInput` attaches itself on waking, then on every update
 * switches the map on or off before it calls `Poll`.
 */
namespace Blokhaven;

/// <summary>The actions of keyboard, mouse and gamepad, as the shipped description binds them.</summary>
public sealed class PlayerInputSystem
{
    public PlayerActions Player { get; } = new(ActionMap.Load("input/player.json"));

    /// <summary>The player's map: its actions by name, and the receivers that hear them.</summary>
    public sealed class PlayerActions(ActionMap map)
    {
        /// <summary>
        /// Holds no receiver twice, which `AddCallbacks` ensures; `RemoveCallbacks` relies on it to
        /// unhook a receiver completely in one call.
        /// </summary>
        private readonly List<IPlayerActions> receivers = [];

        /// <summary>
        /// The property's name is also the key looked up in the map, so renaming one of these means
        /// renaming its action in the loaded description.
        /// </summary>
        public MappedAction Move { get; } = map[nameof(Move)];
        public MappedAction Look { get; } = map[nameof(Look)];
        public MappedAction Jump { get; } = map[nameof(Jump)];
        public MappedAction Sprint { get; } = map[nameof(Sprint)];
        public MappedAction LeftClick { get; } = map[nameof(LeftClick)];
        public MappedAction RightClick { get; } = map[nameof(RightClick)];
        public MappedAction FlyActive { get; } = map[nameof(FlyActive)];
        public MappedAction Talk { get; } = map[nameof(Talk)];
        public MappedAction FlyMove { get; } = map[nameof(FlyMove)];
        public MappedAction Inventory { get; } = map[nameof(Inventory)];
        public MappedAction Pause { get; } = map[nameof(Pause)];
        public MappedAction SelectItem { get; } = map[nameof(SelectItem)];

        public void Enable() => map.Enabled = true;

        public void Disable() => map.Enabled = false;

        /// <inheritdoc cref="ActionMap.Poll"/>
        public void Poll() => map.Poll();

        public void AddCallbacks(IPlayerActions? receiver)
        {
            if (receiver is null || receivers.Contains(receiver))
                return;
            receivers.Add(receiver);
            foreach (var (action, handler) in HandlersOf(receiver))
                action.Noticed.Add(handler);
        }

        public void RemoveCallbacks(IPlayerActions receiver)
        {
            // A receiver that was not attached is ignored, and no handler is touched.
            if (!receivers.Remove(receiver))
                return;
            // These delegates are newly made, yet match the ones added earlier, because delegates
            // are equal when target and method are.
            foreach (var (action, handler) in HandlersOf(receiver))
                action.Noticed.Remove(handler);
        }

        /// <summary>Makes this the only receiver.</summary>
        public void SetCallbacks(IPlayerActions? receiver)
        {
            // Each pass shortens the list by one, so the loop ends when it is empty; a null
            // receiver then leaves nobody listening.
            while (receivers is [.., var last])
                RemoveCallbacks(last);
            AddCallbacks(receiver);
        }

        /// <summary>
        /// Adding and removing both go through this table, so an action missing here would never
        /// reach a receiver.
        /// </summary>
        private (MappedAction, Action<ActionPhase, Float2>)[] HandlersOf(IPlayerActions receiver) =>
            [
                (Move, receiver.OnMove),
                (Look, receiver.OnLook),
                (Jump, receiver.OnJump),
                (Sprint, receiver.OnSprint),
                (LeftClick, receiver.OnLeftClick),
                (RightClick, receiver.OnRightClick),
                (FlyActive, receiver.OnFlyActive),
                (Talk, receiver.OnTalk),
                (FlyMove, receiver.OnFlyMove),
                (Inventory, receiver.OnInventory),
                (Pause, receiver.OnPause),
                (SelectItem, receiver.OnSelectItem),
            ];
    }
}
