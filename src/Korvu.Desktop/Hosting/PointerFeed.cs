using System.Numerics;
using Korvu.Desktop.Drawing;
using Korvu.Engine.Input;
using Korvu.Engine.Rendering;

namespace Korvu.Desktop.Hosting;

/// <summary>
/// Passes every mouse and touch event on to the game's pointer. MonoGame only offers the mouse's state once a frame,
/// which misses any click that is over by then.
/// </summary>
internal sealed class PointerFeed : IDisposable
{
    private const byte LeftButton = 1;

    private readonly Pointer pointer;
    private readonly Func<Letterbox> letterbox;
    private readonly Sdl.EventWatch watch;

    public PointerFeed(Pointer pointer, Func<Letterbox> letterbox)
    {
        this.pointer = pointer;
        this.letterbox = letterbox;
        Sdl.SetHint("SDL_TOUCH_MOUSE_EVENTS", "1");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        watch = OnEvent;
        Sdl.AddEventWatch(watch, 0);
    }

    public void Dispose() => Sdl.RemoveEventWatch(watch, 0);

    private int OnEvent(nint context, in Sdl.Event happening)
    {
        switch (happening.Type)
        {
            case Sdl.EventType.MouseMotion:
                pointer.Move(PlaceOf(happening));
                break;

            // A press on the bars would reach things that are out of view.
            case Sdl.EventType.MouseButtonDown when happening.Button == LeftButton:
                if (Canvas.Contains(PlaceOf(happening)))
                {
                    pointer.Press(PlaceOf(happening));
                }

                break;

            case Sdl.EventType.MouseButtonUp when happening.Button == LeftButton:
                pointer.Release(PlaceOf(happening));
                break;
        }

        return 0;
    }

    private Vector2 PlaceOf(in Sdl.Event mouse) => letterbox().ToCanvas(new Vector2(mouse.X + 0.5f, mouse.Y + 0.5f));
}
