namespace Vusk.Tavrel.Foundation;

/// <summary>
/// A particle effect as a project keeps it: its emitters, each with the settings that its particles start with and change
/// by. <see cref="type"/> names the dialect that reads it. Built effects and emitters are linked to their scene objects.
/// </summary>
public class Particle : Object
{
    public int preParticles;
    public string? integrationType;

    /// <summary>The key by which flows act on the effect.</summary>
    public string? id;
    public string? version = "2.7.2";

    /// <summary>"nebula" or "Default", in any case.</summary>
    public string? type = "Default";
    public List<Emitter>? emitters;

    /// <summary>The effect object built for it; never stored.</summary>
    public SceneObject? particleObject { get; set; }

    public override string ToString() => $"Particle: {id}\nVersion: {version}\nType:{type}";

    public class Emitter
    {
        public string? id;
        public string? name;
        public float duration = 5;
        public bool looping = true;
        public string? scalingMode = "Local";
        public float totalEmitTimes;
        public float life;
        public Rate? rate;
        public Vector3? position;
        public Vector3? rotation;
        public Vector3? scale;
        public List<Attribute> initializers = [];
        public List<Attribute> behaviours = [];
        public List<Attribute> emitterBehaviours = [];

        /// <summary>The emitter object built for it; never stored.</summary>
        public SceneObject? emitterObject { get; set; }
    }

    public class Rate
    {
        public float particlesMin;
        public float particlesMax;
        public float perSecondMin = 1;
        public float perSecondMax = 1;
        public List<Burst>? burst;

        public class Burst
        {
            public float time;
            public MinMax<float>? count;
            public int cycles;
            public float interval;
            public float probability;
        }
    }

    public class Vector3
    {
        public float x;
        public float y;
        public float z;

        public static implicit operator System.Numerics.Vector3(Vector3 vector) => new(vector.x, vector.y, vector.z);

        public static Vector3 From(System.Numerics.Vector3 vector) => new() { x = vector.X, y = vector.Y, z = vector.Z };
    }

    /// <summary>A range between <see cref="min"/> and <see cref="max"/>; <see cref="value"/> is only written.</summary>
    public class MinMax<T>
    {
        public T? value;
        public T? min;
        public T? max;
    }

    /// <summary>One setting, named by <see cref="type"/>, exactly as written.</summary>
    public class Attribute
    {
        public string? type;
        public Properties properties = new();
    }

    /// <summary>The fields of every attribute word; each word reads a few.</summary>
    public class Properties
    {
        public float min;
        public float max;
        public string? shape = "cone";
        public float angle = 25;
        public float radius = 1;
        public float radiusInner = 1;
        public string? mode = "random";
        public float width = 1;
        public float height = 1;
        public bool isEnabled;
        public string? texture;
        public string? renderingMode = "Billboard";
        public string? shaderMode = "AlphaBlend";
        public MinMax<Vector3>? linear;
        public MinMax<Vector3>? orbit;
        public MinMax<Vector3>? offset;
        public MinMax<float>? radial;
        public MinMax<float>? speed;
        public string? colorA;
        public string? colorB;
        public float alphaA;
        public float alphaB;
        public string? type = "life";
        public float scaleA;
        public float scaleB;
        public float fx;
        public float fy;
        public float fz;
        public string? space = "local";
        public float rx;
        public float ry;
        public float rz;
        public bool isRandom;
        public MinMax<float>? delay;
        public string? easing;
        public MinMax<Vector3>? rotate;
        public bool isRotate3D;
    }
}
