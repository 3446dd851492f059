// Written by the toolkit's code generator (IO.Vector): edit the generator, not this file.
#nullable enable

namespace Game;

public static class V2
{
	///<summary>new Vec2(-1, 0)</summary>
	public static readonly Vec2 l = new Vec2(-1, 0);

	///<summary>new Vec2(1, 0)</summary>
	public static readonly Vec2 r = new Vec2(1, 0);

	///<summary>new Vec2(0, -1)</summary>
	public static readonly Vec2 d = new Vec2(0, -1);

	///<summary>new Vec2(0, 1)</summary>
	public static readonly Vec2 u = new Vec2(0, 1);

	///<summary>new Vec2(0, 0)</summary>
	public static readonly Vec2 O = new Vec2(0, 0);

	///<summary>new Vec2(1, 1)</summary>
	public static readonly Vec2 I = new Vec2(1, 1);

	///<summary>new Vec2(float.NegativeInfinity, float.NegativeInfinity)</summary>
	public static readonly Vec2 negInf = new Vec2(float.NegativeInfinity, float.NegativeInfinity);

	///<summary>new Vec2(float.PositiveInfinity, float.PositiveInfinity)</summary>
	public static readonly Vec2 posInf = new Vec2(float.PositiveInfinity, float.PositiveInfinity);

	///<summary>new Vec2(-1, -1)</summary>
	public static readonly Vec2 nn = new Vec2(-1, -1);

	///<summary>new Vec2(-1, 0)</summary>
	public static readonly Vec2 nz = new Vec2(-1, 0);

	///<summary>new Vec2(-1, 1)</summary>
	public static readonly Vec2 np = new Vec2(-1, 1);

	///<summary>new Vec2(0, -1)</summary>
	public static readonly Vec2 zn = new Vec2(0, -1);

	///<summary>new Vec2(0, 0)</summary>
	public static readonly Vec2 zz = new Vec2(0, 0);

	///<summary>new Vec2(0, 1)</summary>
	public static readonly Vec2 zp = new Vec2(0, 1);

	///<summary>new Vec2(1, -1)</summary>
	public static readonly Vec2 pn = new Vec2(1, -1);

	///<summary>new Vec2(1, 0)</summary>
	public static readonly Vec2 pz = new Vec2(1, 0);

	///<summary>new Vec2(1, 1)</summary>
	public static readonly Vec2 pp = new Vec2(1, 1);

	///<summary>Vec2 x</summary>
	public static Vec2 X(Vec2 v, float x) => new Vec2(x, v.Y);

	///<summary>Vec2 y</summary>
	public static Vec2 Y(Vec2 v, float y) => new Vec2(v.X, y);

	///<summary>Vec2-г Vec2-д үржинэ</summary>
	public static Vec2 Mul(Vec2 a, Vec2 b) => new Vec2(a.X * b.X, a.Y * b.Y);

	///<summary>Vec2-г Vec2-д хуваана</summary>
	public static Vec2 Div(Vec2 a, Vec2 b) => new Vec2(a.X / b.X, a.Y / b.Y);
}
