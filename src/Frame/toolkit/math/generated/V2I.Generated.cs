// Written by the toolkit's code generator (IO.Vector): edit the generator, not this file.
#nullable enable
using Engine;

namespace Game;

public static class V2I
{
	///<summary>new Vec2i(-1, 0)</summary>
	public static readonly Vec2i l = new Vec2i(-1, 0);

	///<summary>new Vec2i(1, 0)</summary>
	public static readonly Vec2i r = new Vec2i(1, 0);

	///<summary>new Vec2i(0, -1)</summary>
	public static readonly Vec2i d = new Vec2i(0, -1);

	///<summary>new Vec2i(0, 1)</summary>
	public static readonly Vec2i u = new Vec2i(0, 1);

	///<summary>new Vec2i(0, 0)</summary>
	public static readonly Vec2i O = new Vec2i(0, 0);

	///<summary>new Vec2i(1, 1)</summary>
	public static readonly Vec2i I = new Vec2i(1, 1);

	///<summary>new Vec2i(-1, -1)</summary>
	public static readonly Vec2i nn = new Vec2i(-1, -1);

	///<summary>new Vec2i(-1, 0)</summary>
	public static readonly Vec2i nz = new Vec2i(-1, 0);

	///<summary>new Vec2i(-1, 1)</summary>
	public static readonly Vec2i np = new Vec2i(-1, 1);

	///<summary>new Vec2i(0, -1)</summary>
	public static readonly Vec2i zn = new Vec2i(0, -1);

	///<summary>new Vec2i(0, 0)</summary>
	public static readonly Vec2i zz = new Vec2i(0, 0);

	///<summary>new Vec2i(0, 1)</summary>
	public static readonly Vec2i zp = new Vec2i(0, 1);

	///<summary>new Vec2i(1, -1)</summary>
	public static readonly Vec2i pn = new Vec2i(1, -1);

	///<summary>new Vec2i(1, 0)</summary>
	public static readonly Vec2i pz = new Vec2i(1, 0);

	///<summary>new Vec2i(1, 1)</summary>
	public static readonly Vec2i pp = new Vec2i(1, 1);

	///<summary>Vec2i x</summary>
	public static Vec2i X(Vec2i v, int x) => new Vec2i(x, v.y);

	///<summary>Vec2i y</summary>
	public static Vec2i Y(Vec2i v, int y) => new Vec2i(v.x, y);

	///<summary>Vec2i-г Vec2i-д үржинэ</summary>
	public static Vec2i Mul(Vec2i a, Vec2i b) => new Vec2i(a.x * b.x, a.y * b.y);

	///<summary>Vec2i-г Vec2i-д хуваана</summary>
	public static Vec2i Div(Vec2i a, Vec2i b) => new Vec2i(Quot(a.x, b.x), Quot(a.y, b.y));

	// A zero divisor gives 0 instead of failing; the long quotient keeps int.MinValue / -1 from trapping.
	static int Quot(int a, int b) => b == 0 ? 0 : (int)((long)a / b);
}
