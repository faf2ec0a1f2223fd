using System.Runtime.InteropServices;

namespace Mirovale.Engine;

/// <summary>A short mono sound at the mixer's sample rate.</summary>
public sealed record SoundClip(string Name, float[] Samples)
{
    /// <summary>From raw 32-bit float samples.</summary>
    public static SoundClip FromBytes(string name, byte[] bytes) => new(name, MemoryMarshal.Cast<byte, float>(bytes).ToArray());
}
