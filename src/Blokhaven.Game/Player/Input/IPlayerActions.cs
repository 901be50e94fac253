namespace Blokhaven;

/// <summary>Hears every phase of each of the player's actions.</summary>
public interface IPlayerActions
{
    void OnMove(ActionPhase phase, Float2 value);

    /// <summary>The value is in degrees a second.</summary>
    void OnLook(ActionPhase phase, Float2 value);

    void OnJump(ActionPhase phase, Float2 value);

    /// <summary>The player has one pace, so this has its keys but need not be heard.</summary>
    void OnSprint(ActionPhase phase, Float2 value) { }

    void OnLeftClick(ActionPhase phase, Float2 value);

    void OnRightClick(ActionPhase phase, Float2 value);

    void OnFlyActive(ActionPhase phase, Float2 value);

    void OnTalk(ActionPhase phase, Float2 value);

    void OnFlyMove(ActionPhase phase, Float2 value);

    void OnInventory(ActionPhase phase, Float2 value);

    void OnPause(ActionPhase phase, Float2 value);

    /// <summary>The value's x is the slot of the hotbar.</summary>
    void OnSelectItem(ActionPhase phase, Float2 value);
}
