namespace Worldferry.Tools;

/// <summary>How a <see cref="Driver"/> works the pointer and makes a frame pass. Points are in canvas units.</summary>
public interface IHands
{
    void Move(Vector2 point);

    void SetButton(bool down);

    void Wheel(float notches);

    void Frame();
}
