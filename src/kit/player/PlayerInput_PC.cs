/*
 * Polls named axes and buttons each frame, writes them into the player's input values and asks its
 * activities to start or stop. Starting a run, a jump or a stance goes through the rules that
 * PlayerMovement installs, so a request made here may be refused. Pausing or locking the view
 * zeroes movement and look and skips the buttons, while scrolling is still read.
 */
using static Engine.Inputs.NamedInput;

namespace Korvan;

/// <summary>Steers the player by keyboard and mouse.</summary>
public sealed class PlayerInput_PC : PlayerComponent
{
    protected override void OnFrame()
    {
        if (Player.Pause.Active || Player.ViewLocked.Val)
        {
            Player.MoveInput.Set(Vector2.Zero);
            Player.LookInput.Set(Vector2.Zero);
        }
        else
        {
            // Set ahead of the movement buttons, which read the Y back to decide on running.
            // Aiming while prone pins the player.
            Player.MoveInput.Set(Player.Aim.Active && Player.Prone.Active ? Vector2.Zero : new Vector2(Axis("Horizontal"), Axis("Vertical")));
            Player.LookInput.Set(new Vector2(Axis("Mouse X"), Axis("Mouse Y")));
            Player.Interact.Set(IsHeld("Interact"));
            ReadMovementButtons();
            ReadEquipmentButtons();
        }

        Player.ScrollValue.Set(Axis("Mouse ScrollWheel"));
    }

    private static void Toggle(Activity stance) => _ = stance.Active ? stance.TryStop() : stance.TryStart();

    private void ReadMovementButtons()
    {
        if (WasPressed("Jump"))
            Player.Jump.TryStart();

        // Held, the button asks again every frame, so a refused run begins once its rule allows
        // it.
        if (!IsHeld("Run"))
            Player.Run.ForceStop();
        else if (Player.IsGrounded.Val && Player.MoveInput.Val.Y > 0)
            Player.Run.TryStart();

        if (WasPressed("Crouch"))
            Toggle(Player.Crouch);
        else if (WasPressed("Prone"))
            Toggle(Player.Prone);
    }

    private void ReadEquipmentButtons()
    {
        // Returning here keeps the item from also being used, reloaded or aimed in the frame it is
        // dropped.
        if (WasPressed("Drop") && Player.EquippedItem.Val is { } held && !Player.Reload.Active && !Player.Healing.Active)
        {
            Player.DropItem.Try(held);
            return;
        }

        if (WasPressed("ChangeUseMode"))
            Player.ChangeUseMode.Try();
        // The first argument is false in the frame of the press and true while the button stays
        // held.
        if (WasPressed("UseEquipment") || IsHeld("UseEquipment"))
            Player.UseItem.Try(!WasPressed("UseEquipment"), IsHeld("AlternateUse") ? 1 : 0);
        if (WasPressed("ReloadEquipment"))
            Player.Reload.TryStart();

        if (IsHeld("Aim"))
        {
            Player.Aim.TryStart();
            return;
        }

        Player.Aim.ForceStop();
        if (IsHeld("Heal"))
            Player.Healing.TryStart();
    }
}
