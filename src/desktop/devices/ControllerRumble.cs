/*
 * Opens gamepads as they connect and keeps their ids, so that Play can rumble them all alike; one
 * that fails to open is not listed.
 */
namespace SlimeToy.Desktop;

/// <summary>Rumbles every connected controller.</summary>
internal sealed unsafe class ControllerRumble : IRumble
{
    private readonly List<SDL_JoystickID> controllers = [];

    public void Connect(SDL_JoystickID id)
    {
        if (SDL_OpenGamepad(id) != null)
        {
            controllers.Add(id);
        }
    }

    public void Disconnect(SDL_JoystickID id)
    {
        if (controllers.Remove(id))
        {
            SDL_CloseGamepad(SDL_GetGamepadFromID(id));
        }
    }

    public void Play(int milliseconds, float strength)
    {
        // SDL takes 0 to 65535, so 0.5 gives 32767, used for both motors.
        var speed = (ushort)(Math.Clamp(strength, 0, 1) * ushort.MaxValue);
        foreach (var id in controllers)
        {
            SDL_RumbleGamepad(SDL_GetGamepadFromID(id), speed, speed, (uint)Math.Max(milliseconds, 0));
        }
    }

    public void Stop() => Play(0, 0);
}
