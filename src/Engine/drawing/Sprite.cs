using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Worldferry.Engine;

/// <summary>A picture. An SVG file is not read before something needs its size or its pixels.</summary>
public sealed partial class Sprite
{
    private static readonly ConcurrentDictionary<string, Sprite> Files = new();

    private readonly Lazy<Vector2> size;
    private readonly Lazy<SKPicture?> picture;
    private ConcurrentDictionary<Color, Sprite>? tints;
    private (int Height, Task<SKImage?> Making)? readied;

    private Sprite(string name, Func<Vector2> measure, Func<SKPicture?> load) =>
        (Name, size, picture) = (name, new Lazy<Vector2>(measure), new Lazy<SKPicture?>(load));

    public string Name { get; }
    public Vector2 Size => size.Value;
    public float Aspect => Size.X / Size.Y;

    internal bool IsPreloaded { get; private set; }

    /// <summary>Whether its pixels are kept however long it goes unseen; see <see cref="KeepReady"/>.</summary>
    internal bool IsKeptReady { get; private set; }
    internal SKPicture? Picture => picture.Value;

    public static Sprite FromFile(string path) =>
        Files.GetOrAdd(Path.GetFullPath(path), static path => new Sprite(path, () => ReadSize(path), () => ReadPicture(path)));

    /// <summary>A sprite from the bytes of a PNG, JPEG or WebP file, or none when they are not a picture.</summary>
    public static Sprite? Decode(string name, byte[] bytes)
    {
        const int longestSide = 4096;
        using var data = SKData.CreateCopy(bytes);
        using var image = SKImage.FromEncodedData(data);
        if (image == null || Math.Max(image.Width, image.Height) > longestSide)
            return null;
        var extent = new Vector2(image.Width, image.Height);
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(extent.X, extent.Y))
            .DrawImage(image, 0, 0, new SKSamplingOptions(SKCubicResampler.Mitchell));
        var recorded = recorder.EndRecording();
        return new Sprite(name, () => extent, () => recorded);
    }

    /// <summary>
    /// Keeps the pixels of every size it has been drawn at, for a picture that must be there the moment it is shown
    /// again: a new picture fades in a little late, which is fine the first time and jars when one returns to a place.
    /// </summary>
    public Sprite KeepReady()
    {
        IsKeptReady = true;
        return this;
    }

    /// <summary>Parses the file ahead of its first drawing, and that drawing waits for it. Safe on any thread.</summary>
    public void Preload()
    {
        IsPreloaded = true;
        _ = Picture;
    }

    /// <summary>
    /// Also makes its pixels at the given height on another thread, for a picture that a first frame shows the moment
    /// it is drawn: that frame then finds them made, or waits only for the rest, instead of making them itself.
    /// </summary>
    public void Preload(float pixelHeight)
    {
        IsPreloaded = true;
        int height = SpriteRasters.HeightFor(pixelHeight);
        readied = (height, Task.Run(() => SpriteRasters.Render(this, height)));
    }

    /// <summary>The pixels made ahead, handed out once, when they serve the height wanted.</summary>
    internal SKImage? TakeReadied(int height)
    {
        if (readied is not var (madeHeight, making) || !SpriteRasters.Serves(madeHeight, height))
            return null;
        readied = null;
        try
        {
            return making.Result;
        }
        catch (AggregateException failure)
        {
            Log.Exception(failure);
            return null;
        }
    }

    /// <summary>A picture of what <paramref name="paint"/> draws within the frame. It is cheap enough to wait for.</summary>
    internal static Sprite Painted(string name, Rect frame, Action<Painter> paint) => new(name, () => frame.Size, () =>
    {
        using var recorder = new SKPictureRecorder();
        using var painter = new Painter(recorder.BeginRecording(SKRect.Create(frame.Width, frame.Height)));
        painter.Translate(-frame.Min);
        paint(painter);
        return recorder.EndRecording();
    })
    { IsPreloaded = true };

    /// <summary>
    /// A picture made from this SVG file's text as <paramref name="edit"/> rewrites it, of the same size. The file is
    /// read, edited and parsed only when the pixels are first needed, on whichever thread needs them, so the edit must
    /// be safe on any thread.
    /// </summary>
    public Sprite Edited(string variant, Func<string, string> edit) =>
        new($"{Name}#{variant}", () => Size, () => ParseSvg(edit(File.Exists(Name) ? File.ReadAllText(Name) : "")));

    /// <summary>A copy with its colours multiplied by the tint. Every copy is kept, so this is for a few fixed tints.</summary>
    internal Sprite Tinted(Color tint) =>
        (tints ??= new()).GetOrAdd(tint, static (tint, plain) => plain.MakeTinted(tint), this);

    /// <summary>
    /// The picture as rows of red, green, blue and alpha bytes, or none when it is missing. Safe on any thread.
    /// </summary>
    public byte[]? ToRgba(int width, int height)
    {
        if (Picture is not { } drawing)
            return null;
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / drawing.CullRect.Width, height / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);
        return bitmap.Bytes;
    }

    public override string ToString() => Name;

    private Sprite MakeTinted(Color tint) => new(Name, () => Size, () =>
    {
        if (Picture is not { } plain)
            return null;
        using var filter = SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter };
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(plain.CullRect).DrawPicture(plain, paint);
        return recorder.EndRecording();
    });

    private static Vector2 ReadSize(string path)
    {
        var box = ViewBox().Match(File.Exists(path) ? File.ReadAllText(path) : "");
        return box.Success ? new Vector2(Number(1), Number(2)) : Vector2.One;

        float Number(int group) => float.Parse(box.Groups[group].ValueSpan, CultureInfo.InvariantCulture);
    }

    private static SKPicture? ReadPicture(string path)
    {
        if (!File.Exists(path))
        {
            Log.Warning($"图片不存在：{path}");
            return null;
        }
        using var svg = new SKSvg();
        if (svg.Load(path) is not { } parsed)
            return null;
        // Recorded anew so that the parser's document can be let go.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return recorder.EndRecording();
    }

    private static SKPicture? ParseSvg(string text)
    {
        using var svg = new SKSvg();
        using var stream = new MemoryStream(System.Text.Encoding.UTF8.GetBytes(text));
        if (svg.Load(stream) is not { } parsed)
            return null;
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return recorder.EndRecording();
    }

    [GeneratedRegex("""viewBox=["']0 0 ([\d.]+) ([\d.]+)""")]
    private static partial Regex ViewBox();
}
